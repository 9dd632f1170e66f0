using System.Numerics;
using Garage.Engine;
using Garage.Engine.Animation;
using Garage.Game.Mechanic;
using Garage.Game.Menu.Coins;

namespace Garage.Game.Menu.Build;

/// <summary>The legacy clips of the menu scenes, authored as data.</summary>
internal static class MenuClips
{
    public const string PopupOpen = "PopupOpen";
    public const string BoxOpen = "BoxOpen";

    /// <summary>A popup window grows in with a little overshoot.</summary>
    public static AnimationClip Open() => new AnimationClip(PopupOpen, 0.3f)
        .LocalScale("", (0f, new Vector3(0.2f)), (0.2f, new Vector3(1.08f)), (0.3f, Vector3.One));

    /// <summary>A popup window shrinks away.</summary>
    public static AnimationClip Close() => new AnimationClip(PopupClip.Close, 0.3f)
        .LocalScale("", (0f, Vector3.One), (0.1f, new Vector3(1.06f)), (0.3f, Vector3.Zero));

    /// <summary>The centred bubble's picture breathes.</summary>
    public static AnimationClip Pulse() => new AnimationClip("Pulse", 1.2f, WrapMode.Loop)
        .LocalScale("", (0f, Vector3.One), (0.6f, new Vector3(1.08f)), (1.2f, Vector3.One));

    /// <summary>Gives a popup window its opening and closing clips (the opening plays whenever it is shown).</summary>
    public static void AddPopupClips(GameObject window)
    {
        var animation = window.AddComponent<Animation>();
        animation.AddClip(Close());
        animation.clip = Open();
    }

    /// <summary>The start-up bonus box wobbles, then opens.</summary>
    public static AnimationClip BonusBox(string boxPath) => new AnimationClip(BoxOpen, 1.4f)
        .LocalRotation(boxPath, (0.3f, Vector3.Zero), (0.45f, new Vector3(0, 0, 8)), (0.6f, new Vector3(0, 0, -8)),
            (0.75f, new Vector3(0, 0, 8)), (0.9f, new Vector3(0, 0, -8)), (1.05f, Vector3.Zero))
        .LocalScale(boxPath, (1.05f, Vector3.One), (1.25f, new Vector3(1.15f)), (1.4f, Vector3.One))
        .Event(1.4f, nameof(MainMenuScript.BoxAnimComplete));

    /// <summary>The mechanic models' clips: three cheers and two idles.</summary>
    public static void AddMechanicClips(GameObject model)
    {
        var animation = model.AddComponent<Animation>();
        animation.playAutomatically = false;
        animation.AddClip(new AnimationClip(MechanicClips.Clap, 0.8f)
            .LocalScale("", (0f, Vector3.One), (0.2f, new Vector3(1.1f, 0.92f, 1f)), (0.4f, Vector3.One), (0.6f, new Vector3(1.1f, 0.92f, 1f)), (0.8f, Vector3.One)));
        animation.AddClip(new AnimationClip(MechanicClips.Wave, 1f)
            .LocalRotation("", (0f, Vector3.Zero), (0.25f, new Vector3(0, 0, 6)), (0.5f, new Vector3(0, 0, -6)), (0.75f, new Vector3(0, 0, 6)), (1f, Vector3.Zero)));
        animation.AddClip(new AnimationClip(MechanicClips.Laugh, 0.9f)
            .LocalScale("", (0f, Vector3.One), (0.15f, new Vector3(1f, 1.08f, 1f)), (0.3f, Vector3.One), (0.45f, new Vector3(1f, 1.08f, 1f)), (0.6f, Vector3.One), (0.75f, new Vector3(1f, 1.08f, 1f)), (0.9f, Vector3.One)));
        animation.AddClip(Idle(MechanicClips.Idle2, 1.6f));
        animation.AddClip(Idle(MechanicClips.Idle3, 2f));
    }

    private static AnimationClip Idle(string name, float length) => new AnimationClip(name, length, WrapMode.Loop)
        .LocalScale("", (0f, Vector3.One), (length / 2f, new Vector3(1f, 1.03f, 1f)), (length, Vector3.One));
}
