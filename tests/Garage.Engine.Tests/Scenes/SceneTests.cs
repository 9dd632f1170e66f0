/*
 * Exercises scene loading, unloading and object lifetime through a fresh engine per test. The
 * constructor registers three scenes, each with one game object carrying a Recorder, and opens the
 * first; tests then queue loads or unloads and advance frames with the fixture's Step. Results are
 * read from the static SceneManager and GameObject lookups and from the static Recorder.Journal,
 * whose entries look like "menu.Awake@2".
 */
using Garage.Engine;
using Garage.Engine.Scenes;
using Garage.Engine.Tests.Core;

namespace Garage.Engine.Tests.Scenes;

public sealed class SceneTests : IDisposable
{
    private readonly EngineFixture _fixture = new();

    public SceneTests()
    {
        // The journal is static and outlives each test instance, so entries left by an earlier
        // test would otherwise satisfy the Contains checks.
        Recorder.Journal.Clear();
        // Order gives the build index: Boot is 0 and Menu is 1, which the load by position and the
        // buildIndex check rely on.
        _fixture.Engine.BuildList = new SceneBuildList()
            .Add("Boot", _ => new GameObject("boot").AddComponent<Recorder>())
            .Add("Menu", _ => new GameObject("menu").AddComponent<Recorder>())
            .AddByName("Side", _ => new GameObject("side").AddComponent<Recorder>());
        _fixture.Engine.LoadNow(0);
    }

    public void Dispose() => _fixture.Dispose();

    [Theory]
    [InlineData("name")]
    [InlineData("position")]
    public void A_load_completes_at_the_end_of_the_frame_and_replaces_the_open_scene(string by)
    {
        var boot = GameObject.Find("boot")!;
        _fixture.Step();
        if (by == "name")
        {
            SceneManager.LoadScene("Menu");
        }
        else
        {
            SceneManager.LoadScene(1);
        }
        Assert.Equal("Boot", SceneManager.GetActiveScene().name);
        _fixture.Step();
        Assert.Equal("Menu", SceneManager.GetActiveScene().name);
        Assert.Equal(1, SceneManager.GetActiveScene().buildIndex);
        Assert.True(boot.IsDestroyed);
        Assert.Contains("boot.OnDestroy@2", Recorder.Journal);
        Assert.Contains("menu.Awake@2", Recorder.Journal);
        _fixture.Step();
        Assert.Contains("menu.Start@3", Recorder.Journal);
    }

    [Fact]
    public void Kept_objects_survive_loads_and_an_additive_load_keeps_the_open_scene()
    {
        var kept = new GameObject("kept");
        Objects.DontDestroyOnLoad(kept);
        SceneManager.LoadScene("Side", LoadSceneMode.Additive);
        _fixture.Step();
        Assert.NotNull(GameObject.Find("boot"));
        Assert.NotNull(GameObject.Find("side"));
        Assert.Equal(2, SceneManager.sceneCount);
        Assert.Equal("Boot", SceneManager.GetActiveScene().name);

        // Without the additive mode this load drops both open scenes, Boot and Side, leaving only
        // the object marked to persist.
        SceneManager.LoadScene("Menu");
        _fixture.Step();
        Assert.Null(GameObject.Find("boot"));
        Assert.Null(GameObject.Find("side"));
        Assert.Same(kept, GameObject.Find("kept"));
    }

    [Fact]
    public void An_asynchronous_load_completes_a_frame_later_and_the_operation_reports_it()
    {
        var operation = SceneManager.LoadSceneAsync("Menu");
        var completed = 0;
        // Subscribed before any Step, so the count of 1 below shows the event fires once, on
        // completion.
        operation.completed += _ => completed++;
        _fixture.Step();
        Assert.False(operation.isDone);
        Assert.Equal("Boot", SceneManager.GetActiveScene().name);
        _fixture.Step();
        Assert.True(operation.isDone);
        Assert.Equal(1, completed);
        Assert.Equal("Menu", SceneManager.GetActiveScene().name);
    }

    [Fact]
    public void Unloading_a_scene_destroys_its_objects_and_their_timed_calls()
    {
        SceneManager.LoadScene("Side", LoadSceneMode.Additive);
        _fixture.Step();
        var side = GameObject.Find("side")!.GetComponent<Recorder>()!;
        // Leaves a timed call waiting on the component, so the later count of zero covers the call
        // as well as the object.
        side.Invoke(nameof(Recorder.Ping), 0.5f);
        var operation = SceneManager.UnloadSceneAsync("Side");
        _fixture.Step(2);
        Assert.True(operation.isDone);
        Assert.True(side.IsDestroyed);
        Assert.Equal(0, _fixture.Engine.PendingTimedCalls);
        Assert.Equal(1, SceneManager.sceneCount);
    }

    [Fact]
    public void Unknown_scenes_are_logged_not_thrown()
    {
        SceneManager.LoadScene("Nowhere");
        SceneManager.LoadScene(42);
        _fixture.Step();
        Assert.Equal("Boot", SceneManager.GetActiveScene().name);
        // One error for each bad request: the unknown name and the index 42, which is past the end
        // of the build list.
        Assert.Equal(2, _fixture.Errors.Count());
    }
}
