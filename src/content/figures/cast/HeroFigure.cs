/*
 * Shapes the hero's gear and puts him together in a scene. Look gathers the sculpting methods
 * below into one FigureLook, and AddTo turns it into a figure, gives it the sword and hangs a
 * grapple with a muzzle light on either hand. Trim, Scarf and Gear are swatches rather than fixed
 * colours: Suit.Paint fills them in.
 */
using static Towerline.Content.Detail;

namespace Towerline.Content;

/// <summary>The hero's body and gear. All its colours come from the texture, so a suit changes them all.</summary>
/// <param name="SwordInHand">Hidden at first.</param>
/// <param name="LeftMuzzle">The launcher's light, on the grapple mesh object; off at first.</param>
public sealed record HeroFigure(Figure Figure, SceneObject SwordOnBack, SceneObject SwordInHand, Renderer LeftMuzzle,
    Renderer RightMuzzle)
{
    /// <summary>
    /// These must stay above Look. Its initialiser reaches Suits.All, whose Paint methods read
    /// these swatches, and static fields initialise in text order.
    /// </summary>
    internal static readonly Dye Trim = Dye.Swatch(Dye.FirstFreeSwatch), Scarf = Dye.Swatch(Dye.FirstFreeSwatch + 1);
    internal static readonly Dye Gear = Dye.Swatch(Dye.FirstFreeSwatch + 2);

    /// <summary>
    /// Not one of the swatches that Suit.Paint fills.
    /// </summary>
    static readonly Dye Steel = 0x8794A3;

    /// <summary>
    /// The body is first painted by the first suit in Suits.All, so that list must not be empty.
    /// </summary>
    public static readonly FigureLook Look = new("Hero", new Physique(Hands: 1.06f, Legs: 1.04f, Arms: 1.04f), Fine,
        new Piece(Suits.All[0].Paint, sculpt => sculpt.Add(Anatomy.Hood)),
        Piece.Shaped(Visor), Piece.Shaped(Neckwear), Piece.Shaped(HemAndSatchel),
        Piece.Shaped(sculpt => sculpt.BothSides(LimbGear)));

    static readonly Sword Blade = new(0xE4EEF5, 0x20262F, 0xD8A23A, 0x20262F);

    /// <summary>
    /// Centred on zero, so the light appears exactly where the grapple object is. Both hands show
    /// the same prop.
    /// </summary>
    static readonly Prop MuzzleLight =
        new("Muzzle", sculpt => sculpt.Blob(Dye.AmberLight, Prop.Rigid, Vector3.Zero, new(0.017f)));

    public SkinnedRenderer Body => Figure.Body;

    public static HeroFigure AddTo(SceneObject model)
    {
        Figure figure = Figure.AddTo(model, Look);
        // The hero gives up his coarse mesh, whereas CriminalLook.AddTo leaves it in place.
        figure.Body.CoarseMesh = null;
        (SceneObject onBack, SceneObject inHand) = Blade.GiveTo(figure);
        return new HeroFigure(figure, onBack, inHand,
            AddMuzzle(figure.Bone(Bones.LeftHand), PlayerModel.LeftLauncher, PlayerModel.LeftLineStart, -1),
            AddMuzzle(figure.Bone(Bones.RightHand), PlayerModel.RightLauncher, PlayerModel.RightLineStart, 1));
    }

    /// <summary>
    /// The side is -1 for left and 1 for right, which puts the grapple at X -0.04 or 0.04 from the
    /// hand. The marker gets no offset of its own. The light starts disabled, and the caller keeps
    /// the renderer to switch it on.
    /// </summary>
    static Renderer AddMuzzle(SceneObject hand, string name, string marker, int side)
    {
        SceneObject grapple = hand.AddChild(name, new(0.04f * side, -0.005f, 0));
        grapple.AddChild(marker);
        Renderer light = MuzzleLight.ShowOn(grapple);
        (light.Enabled, light.CastsShadow) = (false, false);
        return light;
    }

    /// <summary>
    /// Drawn whole across the face, so the points left of the middle mirror those on the right;
    /// change them in pairs.
    /// </summary>
    static void Visor(Sculpt sculpt) => sculpt.Ribbon(Dye.AmberLight, Bones.Head, Vector3.Right, 0.5f,
        (0.074f, 1.506f, 0.025f, 0.011f), (0.061f, 1.503f, 0.058f, 0.014f), (0.034f, 1.5f, 0.08f, 0.015f),
        (0, 1.497f, 0.088f, 0.014f),
        (-0.034f, 1.5f, 0.08f, 0.015f), (-0.061f, 1.503f, 0.058f, 0.014f), (-0.074f, 1.506f, 0.025f, 0.011f));

    /// <summary>
    /// The two tails start at about 1.37, within the collar's heights of 1.318 to 1.398, so their
    /// roots are covered. They use the scarf binding, not the spine's. The second is darker and
    /// shorter, which tells them apart.
    /// </summary>
    static void Neckwear(Sculpt sculpt) => sculpt
        .Shell(Scarf, Bones.Spine2,
            new(1.318f, 0.088f, 0.092f, 0.082f, Tilt: -14), new(1.345f, 0.108f, 0.106f, 0.104f, Tilt: -12),
            new(1.375f, 0.098f, 0.098f, 0.098f, Tilt: -6), new(1.398f, 0.06f, 0.07f, 0.06f))
        .Ribbon(Scarf, Binding.Scarf, Vector3.Back, 0.22f,
            (-0.012f, 1.372f, -0.092f, 0.022f), (-0.022f, 1.325f, -0.122f, 0.028f), (-0.036f, 1.26f, -0.136f, 0.035f),
            (-0.05f, 1.19f, -0.142f, 0.038f), (-0.062f, 1.125f, -0.146f, 0.036f), (-0.092f, 1.075f, -0.15f, 0))
        .Ribbon(Scarf.Shaded(0.82f), Binding.Scarf, Vector3.Back, 0.22f,
            (0.004f, 1.37f, -0.09f, 0.02f), (0.012f, 1.32f, -0.118f, 0.025f), (0.02f, 1.26f, -0.13f, 0.029f),
            (0.026f, 1.21f, -0.134f, 0.028f), (0.048f, 1.17f, -0.138f, 0));

    /// <summary>
    /// The raised band runs from 0.902 to 0.942 and so covers Suit's hem at 0.92, where jacket
    /// meets trousers. The satchel's first and last sections have no width, which closes it. Its
    /// clasp lies on the back face: at height 0.868 the centre is near -0.103 and the depth 0.024,
    /// giving -0.127.
    /// </summary>
    static void HemAndSatchel(Sculpt sculpt) => sculpt
        .Shell(Trim, Binding.Torso, new Loft(
            new(0.902f, 0.132f, 0.078f, 0.088f), new(0.904f, 0.146f, 0.091f, 0.101f),
            new(0.936f, 0.14f, 0.09f, 0.095f), new(0.942f, 0.128f, 0.08f, 0.083f))
        { Sides = 16, Squareness = 0.3f })
        .Shell(Gear, Bones.Hips, new Loft(
            new(0.815f, 0, 0, 0, Z: -0.105f), new(0.82f, 0.04f, 0.02f, 0.02f, Z: -0.105f),
            new(0.895f, 0.043f, 0.02f, 0.026f, Z: -0.102f), new(0.905f, 0, 0, 0, Z: -0.1f))
        { Sides = 8, Squareness = 1, X = 0.075f })
        .Box(Scarf, Bones.Hips, new(0.075f, 0.868f, -0.127f), new(0.016f, 0.022f, 0.006f));

    /// <summary>
    /// Described for the right limbs; BothSides makes the left. The steel tube ends by turning back
    /// from 0.797 to 0.8 at zero radius, which leaves a shallow mouth. The cuffs and boot tops span
    /// heights 0.89 and 0.24, where PaintGear's colour stops, and so hide those edges.
    /// </summary>
    static void LimbGear(Sculpt sculpt) => sculpt
        .Shell(Gear, Bones.RightForeArm, new Loft(
            new(0.806f, 0.02f, 0.02f, 0.02f), new(0.81f, 0.033f, 0.034f, 0.034f),
            new(0.9f, 0.042f, 0.043f, 0.043f), new(0.904f, 0.033f, 0.034f, 0.034f))
        { Sides = 8, X = 0.166f })
        .Tube(Steel, Bones.RightForeArm, 6,
            (0.203f, 0.905f, 0, 0), (0.206f, 0.888f, 0, 0.016f), (0.204f, 0.82f, 0, 0.015f),
            (0.204f, 0.797f, 0, 0.009f), (0.204f, 0.8f, 0, 0))
        .Box(Dye.AmberLight, Bones.RightForeArm, new(0.218f, 0.856f, 0), new(0.008f, 0.034f, 0.008f))
        .Shell(Gear, Binding.Leg, new Loft(
            new(0.2f, 0.039f, 0.04f, 0.044f), new(0.255f, 0.052f, 0.052f, 0.059f, Tilt: 12),
            new(0.258f, 0.04f, 0.04f, 0.046f, Tilt: 12))
        { Sides = 10, X = 0.085f });
}
