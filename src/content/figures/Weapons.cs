namespace Towerline.Content;

/// <summary>What criminals fight with, and the hero's throwing star. Clubs leave the fist along +z.</summary>
public static class Weapons
{
    static readonly Dye Steel = 0xAAB4BE, Gunmetal = 0x30343C;

    static readonly Vector3 PistolMuzzle = new(0, -0.17f, 0.058f);

    public static readonly Prop Bat = new("Bat", sculpt => sculpt
        .Tube(0x24262B, Prop.Rigid, 6, (0, 0, -0.09f, 0), (0, 0, -0.08f, 0.024f), (0, 0, -0.06f, 0.014f),
            (0, 0, 0.12f, 0.016f))
        .Tube(0xD2A468, Prop.Rigid, 8, (0, 0, 0.12f, 0.016f), (0, 0, 0.36f, 0.032f), (0, 0, 0.55f, 0.036f),
            (0, 0, 0.575f, 0)));

    public static readonly Prop Pipe = new("Pipe", sculpt => sculpt
        .Tube(Steel, Prop.Rigid, 6, (0, 0, -0.1f, 0), (0, 0, -0.098f, 0.018f), (0, 0, 0.5f, 0.018f))
        .Tube(0x96522E, Prop.Rigid, 6,
            (0, 0, 0.46f, 0), (0, 0, 0.462f, 0.03f), (0, -0.005f, 0.54f, 0.03f), (0, -0.07f, 0.555f, 0.03f),
            (0, -0.072f, 0.555f, 0)));

    public static readonly Prop Crowbar = new("Crowbar", sculpt => sculpt
        .Tube(0xC42B24, Prop.Rigid, 6, (0, 0.015f, -0.14f, 0), (0, 0, -0.09f, 0.013f), (0, 0, 0.44f, 0.013f))
        .Tube(Steel, Prop.Rigid, 6,
            (0, 0, 0.44f, 0.013f), (0, -0.01f, 0.51f, 0.014f), (0, -0.055f, 0.535f, 0.014f), (0, -0.1f, 0.51f, 0.012f),
            (0, -0.125f, 0.45f, 0)));

    /// <summary>Its barrel points along -y, as an outstretched arm does.</summary>
    public static readonly Prop Pistol = new("Pistol", sculpt => sculpt
        .Box(Gunmetal, Prop.Rigid, new(0, 0.006f, -0.005f), new(0.026f, 0.042f, 0.11f), new(10, 0, 0))
        .Box(Gunmetal, Prop.Rigid, new(0, -0.05f, 0.036f), new(0.022f, 0.11f, 0.022f))
        .Box(Steel, Prop.Rigid, PistolMuzzle + new Vector3(0, 0.1f, 0), new(0.03f, 0.2f, 0.034f)));

    /// <summary>Three hooked blades round an amber hub, lying flat; it spins about y.</summary>
    public static readonly Prop ThrowingStar = new("Star", sculpt =>
    {
        sculpt.Blob(Dye.AmberLight, Prop.Rigid, Vector3.Zero, new(0.035f, 0.016f, 0.035f));
        for (int blade = 0; blade < 3; blade++)
        {
            Quaternion turn = Quaternion.FromYaw(120 * blade);
            (Vector3 bend, Vector3 tip) = (turn * new Vector3(0, 0, 0.085f), turn * new Vector3(0.075f, 0, 0.14f));
            sculpt.Ribbon(0xE4EEF5, Prop.Rigid, Vector3.Up, 0.2f, (0, 0, 0, 0.04f), (bend.X, 0, bend.Z, 0.032f),
                (tip.X, 0, tip.Z, 0));
        }
    });

    /// <summary>Adds to a pistol the point where its bullets start, facing along the barrel.</summary>
    public static SceneObject AddMuzzle(SceneObject pistol) => pistol.AddChild("Muzzle", PistolMuzzle, new(90, 0, 0));
}
