using Garage.Engine;
using Garage.Game.Common;
using Garage.Game.Content.Art;
using Garage.Platform.Ads;

namespace Garage.Game.Shell;

/// <summary>How the stand-in ad network's cards and banners look in this game: calm sky panels, a yellow "Ad" tag, the round close button.</summary>
public static class ShellAdLook
{
    public static AdLook Create() => new()
    {
        Panel = Art.Get("panel.sky"),
        Tag = Art.Get("button.yellow"),
        Picture = Art.Get("app.icon"),
        Close = Art.Get("icon.close"),
        BarTrack = Art.Get("bar.track"),
        BarFill = Art.Get("bar.fill"),
        Backdrop = Color.FromHex("#EAF4FF"),
        Ink = Common.Palette.Ink,
    };
}
