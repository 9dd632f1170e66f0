/*
 * Builds what the player sees before a stage begins. BuildStart puts up the dimming with its row
 * of workers, the start panel and the hidden hint bubble, and stores them in _tasks. It then takes
 * one of two paths: the Frame stage gets the animated story from BuildStory, other stages get a
 * plain card. Both paths end in a Next button that calls _tasks.Next, the story's after first
 * calling its own script.
 */
using System.Numerics;
using Garage.Engine;
using Garage.Engine.Animation;
using Garage.Game.Common;

namespace Garage.Game.Assembly.Build;

/// <summary>What a stage opens on: the start panel with Next, or for stage 1 the story that brings it; the hint bubble and the dimming of the garage.</summary>
internal sealed partial class AssemblySceneBuilder
{
    /// <summary>
    /// The panel canvas, the looks and _tasks must be set before this runs, since the objects made
    /// here hang on them or are stored in them.
    /// </summary>
    private void BuildStart()
    {
        var bw = new GameObject("BW");
        // Order 20 lays the dim over the cars' places and parts, which use orders below 10, while
        // the workers at 22 stand in front of it.
        Sprite("Dim", bw.transform, Vector3.Zero, "asm.wall", 20, new Color(0.2f, 0.18f, 0.35f, 0.35f)).transform.localScale = new Vector3(3.6f, 2.2f, 1f);
        _tasks.BW = bw;
        BuildWorkers(bw);
        var start = UiKit.Box("StartPanel", _panelCanvas, Vector2.Zero, new Vector2(1920, 1080));
        _tasks.Start_Game_Pannel_Anim = start;
        var bubble = ArtKit.Panel("BubblePannel", _panelCanvas, new Vector2(0, 330), new Vector2(900, 150), "panel.cream", active: false).gameObject;
        // The bubble's image and label let the pointer through, so they do not block a drag that
        // starts beneath them.
        bubble.GetComponent<Engine.UI.Image>()!.raycastTarget = false;
        ArtKit.Picture("Mechanic", bubble, "mechanic", new Vector2(-390, 0), new Vector2(110, 140));
        ArtKit.Label("Hint", bubble, "Drag the glowing part onto its glowing place!", 38, new Vector2(50, 0), new Vector2(760, 130)).raycastTarget = false;
        _tasks.BubblePannel = bubble;
        // The story brings its own card and Next button, so the plain card below is skipped.
        if (_startStage == AssemblyStage.Frame)
        {
            BuildStory(start);
            return;
        }
        // The Frame stage has already returned above, so this matters for a start stage lower than
        // Frame, which is raised to Frame before its name is looked up.
        var shown = Math.Max(AssemblyStage.Frame, _startStage);
        var card = ArtKit.Panel("StartCard", start, new Vector2(0, 0), new Vector2(1100, 760)).gameObject;
        var info = AssemblyStage.Of(shown);
        ArtKit.Title("Title", card, $"Stage {shown}: {info.Name}", 76, new Vector2(0, 270), new Vector2(960, 120), Palette.Ink);
        ArtKit.Car("Car", card, _looks[0].Car, new Vector2(0, 40), 560).AddComponent<Bob>().height = 10f;
        ArtKit.Button("StartNext", card, "Next", new Vector2(0, -270), new Vector2(480, 140), "green", _tasks.Next, icon: "arrow.right");
    }

    /// <summary>Twelve workers walk in along the garage floor while the start panel is up.</summary>
    private static void BuildWorkers(GameObject dim)
    {
        var workers = new GameObject("Workers");
        // The workers are children of the dimming object, so hiding BW hides them too.
        workers.transform.SetParent(dim.transform);
        var walkIn = workers.AddComponent<CharacterAnimCarAssemble>();
        var arts = (string[])["mechanic", "customer1", "customer3"];
        for (var i = 0; i < 12; i++)
        {
            // Steps of 1.5 spread the row from -8.2 for worker 0 to 8.3 for worker 11, and i % 3
            // repeats the three arts, giving four workers of each.
            var worker = Figure($"Worker{i}", workers.transform, new Vector3(-8.2f + (i * 1.5f), -3.3f, 0f), arts[i % arts.Length], 0.3f, 22);
            walkIn.Character.Add(worker);
        }
        // The animator sits on the group, so one clip moves the whole row together; Ch_Anim below
        // points at this same object.
        var bounce = workers.AddComponent<Animator>();
        bounce.clip = AssemblyClips.Pulse(0.6f);
        walkIn.Ch_Anim = workers;
    }

    /// <summary>Stage 1's story: the worker trips over a stone, the girl is sad, the car is washed, and the start card comes up.</summary>
    private void BuildStory(GameObject start)
    {
        var story = new GameObject("Story");
        var size = Content.Art.Art.Get("backdrop.sky").WorldSize;
        var backdrop = Sprite("Sky", story.transform, Vector3.Zero, "backdrop.sky", 21);
        // Width and height are stretched separately to cover 18 by 10.2 units whatever the art's
        // own size; art 9 units wide, for example, gets an X scale of 2.
        backdrop.transform.localScale = new Vector3(18f / size.X, 10.2f / size.Y, 1f);
        var roadSize = Content.Art.Art.Get("scenery.road").WorldSize;
        var road = Sprite("Road", story.transform, new Vector3(0f, -3.9f, 0f), "scenery.road", 22);
        road.transform.localScale = new Vector3(18f / roadSize.X, 2.4f / roadSize.Y, 1f);
        // The figures use orders 24 to 26, in front of the sky at 21 and the road at 22.
        var figures = new GameObject("Figures");
        figures.transform.SetParent(story.transform);
        var worker = Figure("Worker", figures.transform, new Vector3(-4.5f, -2.2f, 0f), "mechanic", 0.9f, 25);
        var girl = Figure("Girl", figures.transform, new Vector3(4.8f, -2.4f, 0f), "customer2", 0.75f, 25);
        var car = Sprite("StoryCar", figures.transform, new Vector3(1f, -2.6f, 0f), $"car{_looks[0].Car}.body", 24, new Color(0.75f, 0.7f, 0.6f));
        car.transform.localScale = new Vector3(0.55f);
        var stone = Sprite("Stone", figures.transform, new Vector3(-2.6f, -3.6f, 0f), "asm.stone", 26);
        stone.transform.localScale = new Vector3(0.8f);
        var ohNo = Hidden(Sprite("OhNo", figures.transform, new Vector3(4.8f, 0.2f, 0f), "asm.ohno", 26));
        ohNo.transform.localScale = new Vector3(0.6f);
        var spray = Hidden(Sprite("WaterSpray", figures.transform, new Vector3(1f, -1.4f, 0f), "asm.water", 26));
        var rain = Hidden(Sprite("Rain", figures.transform, new Vector3(1f, 1.5f, 0f), "asm.rain", 26));
        rain.transform.localScale = new Vector3(1.2f);
        var bounce = car.AddComponent<Animator>();
        bounce.clip = AssemblyClips.Pulse(1.2f);
        // Both animators start switched off. The objects that carry them go to the play script
        // below, so nothing pulses or turns until they are enabled.
        bounce.enabled = false;
        var sky = backdrop.AddComponent<Animator>();
        sky.clip = AssemblyClips.Spinning(60f);
        sky.enabled = false;

        // The card hangs on the start panel and not on the story object, so hiding the story does
        // not hide the card.
        var card = ArtKit.Panel("StoryStart", start, new Vector2(0, 200), new Vector2(1000, 480), active: false).gameObject;
        ArtKit.Title("Title", card, "Let's build a new car!", 72, new Vector2(0, 150), new Vector2(900, 110), Palette.Ink);
        ArtKit.Label("Line", card, "The old car is worn out. Help the mechanic build a shiny new one.", 40, new Vector2(0, 20), new Vector2(880, 130));
        // Button and script need each other: the script stores the button and the handler calls
        // the script. The button is therefore made first with an empty handler, which is replaced
        // once play exists.
        var next = ArtKit.Button("StoryNext", card, "Next", new Vector2(0, -150), new Vector2(420, 120), "green", () => { }, active: false, icon: "arrow.right");

        var play = story.AddComponent<CharacterPlayScript>();
        play.Character = worker;
        play.Character_Girl = girl;
        play.OhNo = ohNo;
        play.WaterSpray = spray;
        play.Rain = rain;
        play.Stone2 = stone;
        play.CharacterAnimator = backdrop;
        play.AnimatedComponents = car;
        play.CarAssembleStart = card;
        play.CarAssembleNext = next.gameObject;
        play.Start_BG = story;
        next.onClick.RemoveAllListeners();
        next.onClick.AddListener(() =>
        {
            // The story script's Next runs before the stage tasks move on; the plain start card
            // calls _tasks.Next directly.
            play.Next();
            _tasks.Next();
        });
    }
}
