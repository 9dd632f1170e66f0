namespace Garage.Game.Repair.Shops.Chassis;

/// <summary>How a zone's work ends.</summary>
public enum SpotFinish
{
    /// <summary>Arms the next zone of its task.</summary>
    None,

    /// <summary>Last zone of its task: only the task-list calls.</summary>
    LastOfTask,

    /// <summary>Last weld: the sander comes out.</summary>
    WeldHandOver,

    /// <summary>Last sanding zone: the sander goes away.</summary>
    Sander,

    /// <summary>The dent: the hammer is put back.</summary>
    Dent,

    /// <summary>The last brush stroke: the celebration follows.</summary>
    Level,

    /// <summary>The zone's own class says how its task ends.</summary>
    Own,
}
