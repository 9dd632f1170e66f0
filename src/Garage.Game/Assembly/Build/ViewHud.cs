using Garage.Engine;

namespace Garage.Game.Assembly.Build;

/// <summary>The view's own canvas: score, menu buttons, task card, popup, covers and pause panel.</summary>
internal sealed record ViewHud(
    GameObject Canvas,
    GameObject Score,
    GameObject MenuButtons,
    GameObject PauseButton,
    GameObject Card,
    GameObject Popup,
    GameObject PopupWindow,
    GameObject OkButton,
    GameObject Dialoge,
    GameObject Bg,
    GameObject Bw,
    GameObject PausePanel,
    GameObject PauseStars);
