// Temporary stand-in until the app shell branch with this type is merged; delete this file then.
namespace Garage.Game.Shell;

public static class ShellSettings
{
    public static PromoSettings Promo { get; } = new();
}
