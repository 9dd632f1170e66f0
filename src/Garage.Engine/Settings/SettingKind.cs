namespace Garage.Engine.Settings;

/// <summary>The type a value was stored with. The numbers are written to the save file; never renumber.</summary>
internal enum SettingKind
{
    Int = 1,
    Float = 2,
    String = 3,
}
