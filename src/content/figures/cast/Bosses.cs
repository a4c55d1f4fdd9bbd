namespace Towerline.Content;

/// <summary>The bosses' looks. Each has an outline of its own, so that he can be named from a rooftop.</summary>
public static partial class Bosses
{
    /// <summary>In the order of the boss table.</summary>
    public static readonly IReadOnlyList<BossLook> All =
    [
        new(BadSlime()),
        new(Trickster()),
        new(DestroyBot()),
        new(Reptilian()),
        new(Exterminator()),
        new(BigManVorb()),
        new(GreenConcrete()),
        new(FutureRobot(), new Sword(0xDDF6FF, 0x28324A, Dye.CyanLight, 0xE9EEF4, breadth: 0.035f)),
        new(CrookedGhoul()),
        new(BlueDemon(), new Sword(0x39415C, 0x1A1626, 0xE8B040, 0x1A1626, breadth: 0.045f)),
        new(RottenThug()),
        new(DragonNinja(), new Sword(0xFFE9B0, 0x201A1E, Gold, 0x201A1E, 0.7f)),
        new(Termite()),
        new(DarkNinja(), new Sword(0xB9A8E0, 0x15131C, Dye.VioletLight, 0x15131C, 0.74f)),
        new(EvilAssassin(), new Sword(0xF2F4F8, 0x1B1418, 0xC9CED8, 0x1B1418, 0.72f, 0.012f)),
        new(Alligator()),
        new(SpaceBrute()),
        new(MadBandit()),
        new(Mutant()),
    ];

    static FigureLook Boss(string name, Physique physique, params Piece[] pieces) =>
        new(name, physique, Detail.Fine, pieces);
}
