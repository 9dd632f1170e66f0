/*
 * Forwards static calls to the SceneSystem of the current engine and keeps no state of its own.
 * Loads and unloads are only queued here, so a scene asked for is not open when the call returns.
 * Each call looks the engine up again, so GameEngine.Current must be set first.
 */
namespace Garage.Engine.Scenes;

/// <summary>Scene loading for game code, by name or build position.</summary>
public static class SceneManager
{
    private static SceneSystem Scenes => GameEngine.Current.Scenes;

    public static int sceneCountInBuildSettings => Scenes.BuildList.Count;

    public static int sceneCount => Scenes.Open.Count;

    public static Scene GetActiveScene() => Scenes.ActiveScene;

    /// <summary>
    /// The index follows the order of opening, not the build list.
    /// </summary>
    public static Scene GetSceneAt(int index) => Scenes.Open[index];

    public static bool SetActiveScene(Scene scene)
    {
        Scenes.SetActive(scene);
        // False when the scene is not open, because SetActive then leaves the active scene alone.
        return Scenes.ActiveScene == scene;
    }

    /// <summary>Loads the scene at the end of this frame.</summary>
    public static void LoadScene(string name, LoadSceneMode mode = LoadSceneMode.Single) => Scenes.Request(name, mode, async: false);

    public static void LoadScene(int buildIndex, LoadSceneMode mode = LoadSceneMode.Single) => Scenes.Request(buildIndex, mode, async: false);

    /// <summary>Loads the scene a frame later; poll or wait on the operation.</summary>
    public static AsyncOperation LoadSceneAsync(string name, LoadSceneMode mode = LoadSceneMode.Single) => Scenes.Request(name, mode, async: true);

    public static AsyncOperation LoadSceneAsync(int buildIndex, LoadSceneMode mode = LoadSceneMode.Single) => Scenes.Request(buildIndex, mode, async: true);

    public static AsyncOperation UnloadSceneAsync(string name) => Scenes.RequestUnload(name);

    public static AsyncOperation UnloadSceneAsync(int buildIndex) =>
        Scenes.RequestUnload(Scenes.BuildList.NameAt(buildIndex) ?? string.Empty);

    /// <summary>
    /// Handlers attach to the scene system of the engine current at that moment, so remove them
    /// while the same engine is current.
    /// </summary>
    public static event Action<Scene, LoadSceneMode>? sceneLoaded
    {
        add => Scenes.SceneLoaded += value;
        remove => Scenes.SceneLoaded -= value;
    }
}
