namespace Towerline.Game;

/// <summary>What an object is to the components that touch it.</summary>
public static class Tags
{
    /// <summary>A building that holds a web line and can be climbed.</summary>
    public const string Vines = "Vines";

    /// <summary>A pole to swing round.</summary>
    public const string StreetProp = "StreetProp";

    public const string OtherStreetProp = "OtherStreetProp";
    public const string Floor = "Floor";
    public const string Ladder = "Ladder";
    public const string Platform = "Platform";
    public const string Barrier = "Barrier";
    public const string WorldDetector = "WorldDetector";
    public const string GroundDetector = "GroundDetector";
    public const string Criminal = "Criminal";

    /// <summary>The volume in front of the hero in which his blows land.</summary>
    public const string PlayerAttack = "PlayerAttack";

    /// <summary>The volume round the hero inside which criminals come to blows.</summary>
    public const string EnemyFightDetect = "EnemyFightDetect";

    /// <summary>A throwing star.</summary>
    public const string WebAttack = "WebAttack";

    /// <summary>Walkers and cars alike.</summary>
    public const string Pedestrian = "Pedestrian";

    /// <summary>
    /// The volume round the hero in which walkers and cars live, and the smaller one in which they move.
    /// </summary>
    public const string PedWatch = "PedWatch", PedMove = "PedMove";

    /// <summary>The hero's body volume.</summary>
    public const string PlayerDetect = "PlayerDetect";
}
