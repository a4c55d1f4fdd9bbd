namespace Towerline.Game;

/// <summary>The layers that casts, volumes and cameras tell objects apart by.</summary>
public static class Layers
{
    /// <summary>Streets, pavements, props and all other plain scenery.</summary>
    public const int Default = 0;

    /// <summary>The hero and every invisible volume: no cast or ground sensor counts it.</summary>
    public const int Ignored = LayerSet.IgnoredLayer;

    public const int Water = 4;

    /// <summary>A building near the hero, with its precise shape. Ground sensors count it.</summary>
    public const int Building = 8;

    public const int Vehicle = 9;
    public const int NPC = 10;
    public const int Ragdoll = 11;

    /// <summary>What only the map cameras see.</summary>
    public const int Map = 12;

    /// <summary>A building far from the hero, with its box shape.</summary>
    public const int FarBuilding = 13;

    /// <summary>The unseen wall round the city, which stops the hero but gives him nothing to cling to.</summary>
    public const int Barrier = 20;

    /// <summary>The waypoints of walkers and of cars, each of which has its own watch volume.</summary>
    public const int Footpath = 14, Lane = 15;

    /// <summary>What the ground sensors count as ground.</summary>
    public static readonly LayerSet Ground = LayerSet.Of(Default, Building, Vehicle);

    /// <summary>Near and far alike.</summary>
    public static readonly LayerSet Buildings = LayerSet.Of(Building, FarBuilding);

    /// <summary>Criminals on their feet, and walkers.</summary>
    public static readonly LayerSet People = LayerSet.Of(NPC);

    /// <summary>For a volume that senses only other volumes, the hero's among them.</summary>
    public static readonly LayerSet Volumes = LayerSet.Of(Ignored);
}
