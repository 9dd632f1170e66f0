using Garage.Engine;

namespace Garage.Game.Maps;

/// <summary>
/// The popups of one lockable shop on a map (told for the electrician: `Electrician_Pannel`,
/// `Electrician_Pannel2`, `Electrician_PannelAnim`, `C_Electrician_Pannel`,
/// `C_Electrician_PannelAnim`, `Electrician_Glow_Pannel1`, `Electrician_Glow_Pannel2`).
/// </summary>
public sealed class LockPopupSet
{
    /// <summary>The lock popup (information and price, unlock and close buttons).</summary>
    public GameObject? Pannel;

    /// <summary>The lock popup's content, hidden while the confirm popup is up.</summary>
    public GameObject? Pannel2;

    /// <summary>Plays "PopupClose" for the lock popup.</summary>
    public GameObject? PannelAnim;

    /// <summary>The confirm popup (yes and no).</summary>
    public GameObject? C_Pannel;

    /// <summary>Plays "PopupClose" for the confirm popup.</summary>
    public GameObject? C_PannelAnim;

    public GameObject? Glow_Pannel1;
    public GameObject? Glow_Pannel2;
}
