/*
 * Builds the settings window on a canvas of its own and connects its controls to
 * SettingsHandlerScript. The handler is added before the buttons because they call its toggle
 * methods, and it then receives their images and the slider. The canvas is hidden at the end and
 * returned, so the caller decides when to show it.
 */
using System.Numerics;
using Garage.Engine;
using Garage.Engine.Rendering;
using Garage.Game.Common;
using Garage.Game.Shell;

namespace Garage.Game.Scenes;

/// <summary>The menu's settings panel: button-sound and music switches and the volume slider.</summary>
public static class MenuSettingsPanel
{
    /// <summary>Builds the panel (hidden) as its own canvas; its close button calls the action.</summary>
    public static GameObject Build(Action close)
    {
        var canvas = UiKit.Canvas("SettingsPanel", 120);
        UiKit.Cover("Cover", canvas, new Color(0f, 0f, 0f, 0.55f));
        var board = UiKit.Panel("Board", canvas, Vector2.Zero, new Vector2(1000, 700), Color.white, MenuArt.Get("panel.cream")).gameObject;
        UiKit.Label("Title", board, "Settings", 80, new Vector2(0, 260), new Vector2(800, 120));
        var settings = canvas.AddComponent<SettingsHandlerScript>();
        // Off is at index 0 and on at index 1, in both lists; swapping them would reverse what the
        // icons tell the player.
        settings.soundSprites.AddRange([Icon("icon.sounds.off"), Icon("icon.sounds.on")]);
        settings.musicSprites.AddRange([Icon("icon.music.off"), Icon("icon.music.on")]);
        // The button's own image is kept so that the handler can change the icon on it; the button
        // is created without a picture name.
        settings.btnSoundImg = UiKit.Button("ButtonSounds", board, "", new Vector2(-200, 80), new Vector2(200, 200), Color.white, settings.ToggleBtnSoundSettings).GetComponent<Garage.Engine.UI.Image>();
        settings.bgSoundImg = UiKit.Button("Music", board, "", new Vector2(200, 80), new Vector2(200, 200), Color.white, settings.ToggleBgSoundSettings).GetComponent<Garage.Engine.UI.Image>();
        UiKit.Label("ButtonSoundsLabel", board, "Sounds", 44, new Vector2(-200, -50), new Vector2(300, 70));
        UiKit.Label("MusicLabel", board, "Music", 44, new Vector2(200, -50), new Vector2(300, 70));
        var slider = UiKit.Slider("Volume", board, new Vector2(0, -170), new Vector2(700, 50), new Color(0.8f, 0.8f, 0.8f), new Color(0.3f, 0.7f, 0.95f));
        // The slider's new value is dropped here, so the handler has to read it from
        // mainSoundController, assigned next.
        slider.onValueChanged.AddListener(_ => settings.OnValueChanged());
        settings.mainSoundController = slider;
        UiKit.Button("Close", board, "X", new Vector2(440, 290), new Vector2(100, 100), Color.white, close, MenuArt.Get("button.round.red"));
        canvas.SetActive(false);
        return canvas;
    }

    private static Sprite Icon(string name) => new(name, 200, 200);
}
