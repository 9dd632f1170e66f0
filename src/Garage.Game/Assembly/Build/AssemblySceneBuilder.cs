/*
 * Builds the whole stage scene for one car in two steps: the constructor makes the objects the
 * rest depends on (camera, sequencer, panel canvas, process root), then Build fills the scene and
 * hands the pieces to the sequencer, _tasks. The stage roots hang under _process, which starts
 * inactive, so even the stage-1 root stays out of the running scene until _process is switched on.
 * Build appends to the sequencer's lists, so it is meant for one call per builder. What each stage
 * contains comes from ViewPlans.
 */
using System.Numerics;
using Garage.Engine;
using Garage.Engine.Audio;
using Garage.Engine.Rendering;
using Garage.Engine.Settings;
using Garage.Game.Common;
using Garage.Game.Content.Art;
using Garage.Game.Content.Sound;
using Garage.Game.Shell;

namespace Garage.Game.Assembly.Build;

/// <summary>
/// Builds a stage scene: the garage, the sequencer, the six stage roots with their views (world
/// parts and places, and a canvas each for the view's popup, score, pause button and pause menu),
/// the start panel or the stage-1 story, the level end with its panels, and the loading cover.
/// </summary>
internal sealed partial class AssemblySceneBuilder
{
    /// <summary>
    /// The gaps keep the layers in order: stage canvases at 30 lie below the panels at 60, and the
    /// loading cover at 100 lies above both.
    /// </summary>
    public const int StageCanvasOrder = 30;
    public const int PanelCanvasOrder = 60;
    public const int LoadingCanvasOrder = 100;
    public const int Musics = 6;

    private readonly AssemblyCar _car;
    private readonly CarLook[] _looks;
    private readonly CarAssemblyTasks _tasks;
    private readonly GameObject _panelCanvas;
    private readonly GameObject _process;
    private readonly GameObject _clickSound;
    private readonly AudioClip _click = Sounds.Button(ButtonSound.Click);
    private readonly AudioClip _snap = Sounds.Get("part.snap");
    private readonly int _startStage;
    private readonly AssemblyBackKey _back;
    private CharacterEndCarAssembly? _end;

    public AssemblySceneBuilder(AssemblyCar car)
    {
        _car = car;
        _looks = CarLook.For(car);
        _startStage = StageToPlay(car);
        ShellServices.Ensure();
        var camera = new GameObject("Main Camera").AddComponent<Camera>();
        camera.transform.position = new Vector3(0f, 0f, -10f);
        camera.backgroundColor = new Color(1f, 0.93f, 0.78f);
        var sequencer = new GameObject("CarAssemblyTasks");
        // Both sequencers are held as CarAssemblyTasks, so the later steps wire car 1 and car 2
        // through the same members.
        _tasks = car == AssemblyCar.Car1 ? sequencer.AddComponent<CarAssemblyTasks>() : sequencer.AddComponent<CarAssemblyTasks_Car2>();
        _tasks.Click = _click;
        _back = sequencer.AddComponent<AssemblyBackKey>();
        _back.tasks = _tasks;
        _clickSound = new GameObject("ClickSound");
        _clickSound.AddComponent<ClickSound>();
        _panelCanvas = UiKit.Canvas("AssemblyCanvas", PanelCanvasOrder);
        _process = new GameObject("CarAssembleProcess");
        _process.SetActive(false);
    }

    /// <summary>
    /// The stage the sequencer will show: the highest stage key that is 1; stage 1 when the scene
    /// seeds; 0 when no stage key is 1 (the scene then stays on its stage-1 root, and opens on a
    /// plain start panel, since the story brings its Next only while stage 1's key is set).
    /// </summary>
    private static int StageToPlay(AssemblyCar car)
    {
        if (Prefs.GetInt(AssemblyKeys.StartAssembleProcess) != 1)
        {
            return AssemblyStage.Frame;
        }
        var stage = 0;
        for (var n = 1; n <= AssemblyKeys.Stages; n++)
        {
            // The loop runs on after a hit, so the highest key wins: with keys 1 and 3 set to 1,
            // stage becomes 1, then 3, and 3 is returned.
            if (Prefs.GetInt(car.StageKey(n)) == 1)
            {
                stage = n;
            }
        }
        return stage;
    }

    public void Build()
    {
        BuildGarage();
        BuildMusic();
        _tasks.CarAssembleProcess = _process;
        _tasks.CarTasks_Pannels = _panelCanvas;
        BuildEndCharacters();
        // Stages are added in ascending order, so in a list that starts empty stage 1 sits at
        // index 0 and stage 6 at index 5.
        for (var stage = 1; stage <= AssemblyKeys.Stages; stage++)
        {
            _tasks.CarFrame.Add(BuildStage(stage));
        }
        BuildStart();
        BuildLevelEndPanels();
        BuildLoading();
    }

    private void BuildGarage()
    {
        var garage = new GameObject("Garage");
        // Sorting orders put the wall (-10) behind the floor (-9) and the floor behind the shelves
        // and board (-8), whatever order they are made in.
        Sprite("Wall", garage.transform, new Vector3(0f, 1.2f, 0f), "asm.wall", -10).transform.localScale = new Vector3(3.6f, 1.6f, 1f);
        Sprite("Floor", garage.transform, new Vector3(0f, -4.2f, 0f), "scenery.floor", -9).transform.localScale = new Vector3(3.6f, 1.4f, 1f);
        Sprite("Shelf", garage.transform, new Vector3(-5.5f, 3.4f, 0f), "scenery.shelf", -8);
        Sprite("Shelf2", garage.transform, new Vector3(5.5f, 3.4f, 0f), "scenery.shelf", -8);
        Sprite("Board", garage.transform, new Vector3(6.6f, 1.2f, 0f), "scenery.board", -8).transform.localScale = new Vector3(0.7f);
        _tasks.CarTasks_Env = garage;
    }

    private void BuildMusic()
    {
        for (var i = 0; i < Musics; i++)
        {
            var music = new GameObject("Music" + i);
            var source = music.AddComponent<AudioSource>();
            source.loop = true;
            // Each source loops but starts disabled, so no track sounds until its source is
            // enabled.
            source.enabled = false;
            music.AddComponent<Sound3>();
            _tasks.Music.Add(music);
        }
    }

    private GameObject BuildStage(int stage)
    {
        var root = new GameObject("Stage" + stage);
        root.transform.SetParent(_process.transform);
        root.SetActive(stage == AssemblyStage.Frame);
        var canvas = UiKit.Canvas($"Stage{stage}Canvas", StageCanvasOrder, root.transform);
        var views = ViewPlans.OfStage(stage).ToList();
        var built = new List<BuiltView>();
        for (var i = 0; i < views.Count; i++)
        {
            built.Add(BuildView(views[i], root, i == 0));
        }
        // Linking needs both neighbours, so it waits until the stage's views are all built. Stage
        // 1 has three views and gets links 0-1 and 1-2; a stage with a single view gets none.
        for (var i = 0; i + 1 < built.Count; i++)
        {
            LinkViews(built[i], built[i + 1]);
        }
        BuildStageComplete(stage, canvas);
        return root;
    }

    private void BuildLoading()
    {
        var canvas = UiKit.Canvas("LoadingCanvas", LoadingCanvasOrder);
        var loading = UiKit.Cover("Loading", canvas, new Color(0.18f, 0.16f, 0.31f, 0.92f), active: false);
        ArtKit.Title("LoadingText", loading, "Loading...", 96, new Vector2(0, -40), new Vector2(900, 160), Color.white);
        // Look 0 is the red car 1 in car 1's scene and the blue car 2 in car 2's, so the cover
        // shows the car being built.
        ArtKit.Car("LoadingCar", loading, _looks[0].Car, new Vector2(0, 160), 420).AddComponent<Bob>().height = 12f;
        _tasks.Loading = loading;
    }

    private static GameObject Sprite(string name, Transform parent, Vector3 position, string art, int order, Color? tint = null)
    {
        var item = new GameObject(name);
        item.transform.SetParent(parent);
        // Set after parenting, so the position counts from the parent, not from the world origin.
        item.transform.localPosition = position;
        var renderer = item.AddComponent<SpriteRenderer>();
        renderer.sprite = Art.Get(art);
        renderer.sortingOrder = order;
        renderer.color = tint ?? Color.white;
        return item;
    }
}
