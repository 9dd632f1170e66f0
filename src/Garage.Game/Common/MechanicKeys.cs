namespace Garage.Game.Common;

/// <summary>
/// Saved keys of the mechanic shop: four mechanics with three outfits each, twelve looks.
/// Look = 3 × (mechanic − 1) + outfit.
/// </summary>
public static class MechanicKeys
{
    public const int Mechanics = 4;
    public const int OutfitsPerMechanic = 3;
    public const int Looks = Mechanics * OutfitsPerMechanic;

    /// <summary>"Character2".."Character4": 1 = that mechanic was bought (mechanic 1 is always there).</summary>
    public static string Mechanic(int mechanic) => MechanicNames[mechanic];

    private static readonly NumberedKeys MechanicNames = new("Character", Mechanics + 1);

    /// <summary>"Character1_2".."Character4_3": 1 = that outfit was bought (outfit 1 is always there).</summary>
    public static string Outfit(int mechanic, int outfit) => "Character" + mechanic + "_" + outfit;

    /// <summary>"Character_Mechanics1".."Character_Mechanics12": one-hot, the chosen look.</summary>
    public static string Look(int look) => "Character_Mechanics" + look;

    public static int LookOf(int mechanic, int outfit) => (OutfitsPerMechanic * (mechanic - 1)) + outfit;
}
