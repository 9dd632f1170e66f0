namespace Garage.Game.Menu;

/// <summary>The two level carousels of the menu.</summary>
public enum LevelKind
{
    Wash,
    Denting,
}
