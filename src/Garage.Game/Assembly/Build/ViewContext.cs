using Garage.Engine;

namespace Garage.Game.Assembly.Build;

/// <summary>The objects of one view that its places refer to.</summary>
internal sealed record ViewContext(
    ViewPlan Plan,
    GameObject Root,
    ViewHud Hud,
    GameObject FixedSound,
    GameObject Pannel,
    GameObject EndStars,
    GameObject Characters,
    ViewIntro Intro,
    List<GameObject?> ShowObjects);
