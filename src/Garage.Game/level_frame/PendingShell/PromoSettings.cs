// Temporary stand-in until the app shell branch with this type is merged; delete this file then.
namespace Garage.Game.Shell;

public sealed class PromoSettings
{
    public string StorePage { get; set; } = "";
}
