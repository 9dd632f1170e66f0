namespace Garage.Game.Menu.Build;

/// <summary>Sizes of the design screen the menu scenes are laid out on (centre at 0, 0).</summary>
internal static class MenuLayout
{
    public const float Width = 1920f;
    public const float Height = 1080f;
    public const float Top = Height / 2f;
    public const float Bottom = -Height / 2f;
    public const float Left = -Width / 2f;
    public const float Right = Width / 2f;
}
