/*
 * Builds the settings panel on a canvas of its own and wires it to a SettingsHandlerScript added
 * to that canvas. Build draws the board first, then gives the handler its sprites, the images of
 * the two switches and the volume slider, whose events call back into the handler. The close
 * action comes from the caller, who also has to show the canvas, since it is returned hidden.
 */
using System.Numerics;
using Garage.Engine;
using Garage.Engine.UI;
using Garage.Game.Common;
using Garage.Game.Content.Art;
using Garage.Game.Content.Sound;
using Garage.Game.Shell;

namespace Garage.Game.Menu.Build;

/// <summary>The menu's settings panel: big round button-sound and music switches and the chunky volume slider.</summary>
public static class MenuSettingsPanel
{
    /// <summary>The board stands left of middle so the large banner in the lower right covers none of it.</summary>
    private const float BoardX = BannerRoom.CornerLeft - 520f - 40f;

    /// <summary>Builds the panel (hidden) as its own canvas; its close button calls the action.</summary>
    public static GameObject Build(Action close)
    {
        var canvas = UiKit.Canvas("SettingsPanel", 120);
        UiKit.Cover("Cover", canvas, new Color(0.09f, 0.16f, 0.33f, 0.6f));
        var board = ArtKit.Panel("Board", canvas, new Vector2(BoardX, -50), new Vector2(1040, 720)).gameObject;
        // The ribbon is decoration, so it is kept from catching taps.
        ArtKit.Panel("Ribbon", board, new Vector2(0, 350), new Vector2(620, 170), "panel.ribbon").raycastTarget = false;
        ArtKit.Title("Title", board, "Settings", 84, new Vector2(0, 360), new Vector2(520, 130), Color.white);

        var settings = canvas.AddComponent<SettingsHandlerScript>();
        // Both lists take the off picture at index 0 and the on picture at index 1. Nothing else
        // marks which is which, so the order has to stay.
        settings.soundSprites.AddRange([Art.Get("icon.sounds.off"), Art.Get("icon.sounds.on")]);
        settings.musicSprites.AddRange([Art.Get("icon.music.off"), Art.Get("icon.music.on")]);
        // Both switches are created with their "on" icon whatever the player's setting is; the
        // handler receives the Image of each.
        settings.btnSoundImg = ArtKit.RoundButton("ButtonSounds", board, "icon.sounds.on", new Vector2(-210, 110), 230, settings.ToggleBtnSoundSettings).GetComponent<Image>();
        settings.bgSoundImg = ArtKit.RoundButton("Music", board, "icon.music.on", new Vector2(210, 110), 230, settings.ToggleBgSoundSettings).GetComponent<Image>();
        ArtKit.Label("ButtonSoundsLabel", board, "<b>Sounds</b>", 52, new Vector2(-210, -55), new Vector2(320, 80));
        ArtKit.Label("MusicLabel", board, "<b>Music</b>", 52, new Vector2(210, -55), new Vector2(320, 80));

        ArtKit.Picture("Quiet", board, "icon.volume.low", new Vector2(-385, -200), new Vector2(150, 158));
        ArtKit.Picture("Loud", board, "icon.volume.high", new Vector2(425, -200), new Vector2(150, 158));
        var slider = ArtKit.Slider("Volume", board, new Vector2(0, -200), new Vector2(640, 64));
        // The value the slider sends is dropped, because OnValueChanged takes no argument; the
        // handler gets the slider itself through mainSoundController.
        slider.onValueChanged.AddListener(_ => settings.OnValueChanged());
        settings.mainSoundController = slider;

        ArtKit.RoundButton("Close", board, "icon.close", new Vector2(480, 320), 130, close);
        canvas.SetActive(false);
        return canvas;
    }
}
