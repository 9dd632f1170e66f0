namespace Garage.Engine.Scenes;

public enum LoadSceneMode
{
    /// <summary>Replaces every open scene (objects kept across loads stay).</summary>
    Single,

    /// <summary>Opens the scene beside the ones already open.</summary>
    Additive,
}
