/*
 * Holds the measurements of the plain body: lofts, each tied to bones, a place in the texture and
 * a girth. Lengths are in the skeleton's rest space, with y up, z to the front and x to the right,
 * and limbs are given for the right side alone. Shape hands the bare parts to a Sculpt, which
 * mirrors the limbs and calls SeamlessNormal for the vertices of each panel. BodyPainter reads the
 * same panels to learn which spot a texel covers, so moving a ring also moves what is painted
 * there.
 */
using static Towerline.Content.Detail;

namespace Towerline.Content;

/// <summary>The body that all figures are variations of, on the skeleton at rest.</summary>
public static class Anatomy
{
    /// <summary>
    /// The rings rise from the crotch to the neck. Those without a Detail, at 0.772, 0.845, 0.985,
    /// 1.295 and 1.378, are all that the coarse form keeps, so they must carry the outline alone.
    /// </summary>
    public static readonly Panel Torso = new(Parts.Torso, new Loft(
        new(0.772f, 0, 0, 0),
        new(0.790f, 0.085f, 0.050f, 0.065f, Fine),
        new(0.845f, 0.136f, 0.076f, 0.096f),
        new(0.915f, 0.136f, 0.082f, 0.090f, Near),
        new(0.985f, 0.120f, 0.080f, 0.076f),
        new(1.070f, 0.121f, 0.086f, 0.076f, Near),
        new(1.155f, 0.136f, 0.100f, 0.087f, Fine),
        new(1.230f, 0.150f, 0.105f, 0.095f, Near),
        new(1.295f, 0.166f, 0.088f, 0.090f),
        new(1.336f, 0.163f, 0.060f, 0.068f, Near),
        new(1.364f, 0.092f, 0.046f, 0.058f, Fine),
        new(1.378f, 0.044f, 0.040f, 0.046f),
        new(1.450f, 0.038f, 0.038f, 0.042f, Near))
    { Sides = 16, Squareness = 0.3f }, Binding.Torso, new(0, 0, 20, 16), 0.72f);

    /// <summary>
    /// The open wrist overlaps the hand between 0.780 and 0.806. The shoulder closes to a point at
    /// x = 0.166 - 0.02 = 0.146, drawn in towards the torso.
    /// </summary>
    public static readonly Panel Arm = new(Parts.Arms, new Loft(
        new(0.780f, 0.020f, 0.023f, 0.023f),
        new(0.835f, 0.027f, 0.029f, 0.029f, Near),
        new(0.920f, 0.037f, 0.039f, 0.038f, Fine),
        new(0.980f, 0.041f, 0.041f, 0.042f, Near),
        new(1.030f, 0.038f, 0.035f, 0.044f),
        new(1.080f, 0.040f, 0.040f, 0.042f, Near),
        new(1.160f, 0.044f, 0.050f, 0.048f, Fine, X: 0.002f),
        new(1.225f, 0.046f, 0.050f, 0.051f, Fine, X: 0.003f),
        new(1.280f, 0.051f, 0.056f, 0.057f),
        new(1.313f, 0.046f, 0.051f, 0.053f, Fine, X: -0.005f),
        new(1.332f, 0.033f, 0.037f, 0.040f, Near, X: -0.012f),
        new(1.341f, 0, 0, 0, X: -0.02f))
    { Sides = 10, X = 0.166f }, Binding.Arm, new(20, 17, 12, 13), 0.27f);

    /// <summary>A loose fist, its palm to the body and its thumb to the front.</summary>
    public static readonly Panel Hand = new(Parts.Hands, new Loft(
        new(0.682f, 0, 0, 0, X: -0.012f),
        new(0.686f, 0.022f, 0.034f, 0.030f, Fine, X: -0.011f),
        new(0.706f, 0.032f, 0.043f, 0.038f, X: -0.006f),
        new(0.742f, 0.028f, 0.043f, 0.039f, Near),
        new(0.778f, 0.022f, 0.031f, 0.029f, Fine),
        new(0.806f, 0.019f, 0.022f, 0.022f))
    { Sides = 8, Squareness = 0.5f, X = 0.165f }, Bones.RightHand, new(0, 26, 8, 4), 0.22f);

    /// <summary>
    /// Reaches up to 0.925 while the torso starts at 0.772, so the two skins overlap at the hip
    /// instead of meeting edge to edge.
    /// </summary>
    public static readonly Panel Leg = new(Parts.Legs, new Loft(
        new(0.055f, 0.039f, 0.054f, 0.047f),
        new(0.140f, 0.037f, 0.042f, 0.041f, Near),
        new(0.240f, 0.043f, 0.042f, 0.049f, Fine),
        new(0.315f, 0.056f, 0.054f, 0.065f, Fine),
        new(0.395f, 0.055f, 0.058f, 0.060f, Near),
        new(0.460f, 0.052f, 0.062f, 0.047f),
        new(0.525f, 0.056f, 0.060f, 0.055f, Near),
        new(0.640f, 0.067f, 0.073f, 0.069f, Fine, X: -0.002f),
        new(0.750f, 0.073f, 0.079f, 0.081f, Near, X: -0.007f),
        new(0.835f, 0.072f, 0.076f, 0.092f, X: -0.012f),
        new(0.895f, 0.058f, 0.062f, 0.074f, Near, X: -0.015f),
        new(0.925f, 0, 0, 0, X: -0.02f))
    { Sides = 10, X = 0.085f }, Binding.Leg, new(20, 0, 12, 17), 0.38f);

    /// <summary>
    /// These rings run from heel to toe. At a tilt of 90 a ring's Back reaches straight down, so Y
    /// equal to Back puts the sole on the ground: 0.045 - 0.045 = 0 in the third ring.
    /// </summary>
    public static readonly Panel Foot = new(Parts.Feet, new Loft(
        new(0.035f, 0, 0, 0, Z: -0.060f),
        new(0.040f, 0.032f, 0.042f, 0.040f, Z: -0.052f, Tilt: 90),
        new(0.045f, 0.042f, 0.068f, 0.045f, Fine, Z: -0.015f, Tilt: 90),
        new(0.040f, 0.043f, 0.066f, 0.040f, Near, Z: 0.040f, Tilt: 90),
        new(0.028f, 0.048f, 0.040f, 0.028f, Fine, Z: 0.100f, Tilt: 90),
        new(0.024f, 0.042f, 0.030f, 0.024f, Z: 0.150f, Tilt: 90),
        new(0.022f, 0.027f, 0.019f, 0.018f, Fine, Z: 0.176f, Tilt: 90),
        new(0.020f, 0, 0, 0, Z: 0.182f))
    { Sides = 10, Squareness = 0.7f, X = 0.085f }, Binding.Foot, new(8, 26, 12, 4), 0.26f);

    /// <summary>The eyes are at 1.5 and the mouth at 1.435.</summary>
    public static readonly Panel Head = new(Parts.Head, new Loft(
        new(1.386f, 0, 0, 0, Z: 0.035f),
        new(1.393f, 0.031f, 0.042f, 0.040f, Near, Z: 0.028f),
        new(1.422f, 0.058f, 0.070f, 0.058f, Z: 0.010f),
        new(1.465f, 0.071f, 0.082f, 0.076f, Near),
        new(1.505f, 0.075f, 0.082f, 0.087f, Fine),
        new(1.545f, 0.075f, 0.082f, 0.089f),
        new(1.585f, 0.057f, 0.061f, 0.070f, Near),
        new(1.604f, 0.031f, 0.033f, 0.038f, Fine),
        new(1.610f, 0, 0, 0))
    { Sides = 16, Squareness = 0.15f, Crowding = 0.4f }, Bones.Head, new(0, 16, 12, 10), 0.5f);

    /// <summary>From the lining, round the peaked opening, back to a point that droops over the nape.</summary>
    public static readonly Panel Hood = new(Parts.Hood, new Loft(
        new(1.490f, 0.060f, 0.085f, 0.095f, Near, Z: 0.020f, Tilt: 84),
        new(1.480f, 0.077f, 0.090f, 0.104f, Fine, Z: 0.086f, Tilt: 76),
        new(1.480f, 0.086f, 0.102f, 0.114f, Z: 0.092f, Tilt: 75),
        new(1.466f, 0.098f, 0.143f, 0.108f, Fine, Z: 0.058f, Tilt: 80),
        new(1.450f, 0.107f, 0.182f, 0.110f, Near, Z: 0.010f, Tilt: 87),
        new(1.444f, 0.105f, 0.184f, 0.105f, Z: -0.040f, Tilt: 93),
        new(1.446f, 0.086f, 0.156f, 0.088f, Near, Z: -0.084f, Tilt: 95),
        new(1.456f, 0.052f, 0.104f, 0.060f, Fine, Z: -0.118f, Tilt: 94),
        new(1.456f, 0.022f, 0.046f, 0.030f, Near, Z: -0.148f, Tilt: 88),
        new(1.432f, 0, 0, 0, Z: -0.176f))
    { Sides = 16, Squareness = 0.08f }, Binding.Hood, new(12, 16, 8, 10), 0.62f);

    /// <summary>
    /// An ellipse about y = 1.475, with half-axes of 0.082 and 0.102. The ratio less 1 is negative
    /// inside, as Paint expects of a distance; the factor 0.1, about the mean radius, turns it into
    /// a rough length.
    /// </summary>
    public static readonly Zone HoodLining =
        Zone.Front & new Zone(spot => (new Vector2(spot.X / 0.082f, (spot.Y - 1.475f) / 0.102f).Length() - 1) * 0.1f);

    /// <summary>
    /// Painting and surveying go through this list, so a panel left out would get no spots. The
    /// Cells fill rows 0 to 30 of the 32-row grid without overlapping; the top two rows belong to
    /// the swatches.
    /// </summary>
    public static readonly IReadOnlyList<Panel> Panels = [Torso, Arm, Hand, Leg, Foot, Head, Hood];

    /// <summary>
    /// Where a limb enters the torso, turns both their normals the same way, so that no crease shows.
    /// </summary>
    public static Vector3 SeamlessNormal(Parts part, Vector3 point, Vector3 normal)
    {
        // At the hip the new normal depends on the point alone, so both skins agree wherever they
        // meet. It is level and leans to the front or back, taking over from nothing at 0.66 to
        // fully at 0.79; at 0.725 it has half.
        if (part is Parts.Torso or Parts.Legs && point.Y < 0.95f)
            return normal.LerpTo((point.Flat * new Vector3(0.4f, 0, 1)).Normalized,
                Maths.Fraction(0.66f, 0.79f, point.Y)).Normalized;
        if (part is not (Parts.Torso or Parts.Arms))
            return normal;
        // The shoulder seam is taken to lie at 0.14 on either side; the outer Abs makes the blend
        // fade both inwards and outwards from it.
        float fromSeam = MathF.Abs(MathF.Abs(point.X) - 0.14f);
        // Both conditions must hold: high enough and close enough. At y = 1.27 and x = 0.17 the
        // distance is 0.03 and the share 1; at x = 0.21 it is 0.
        float share = Maths.Fraction(1.17f, 1.27f, point.Y) * Maths.Fraction(0.07f, 0.03f, fromSeam);
        // The target faces mainly forwards or backwards, and turns upwards only above 1.28, where
        // the shoulder rounds over.
        return normal.LerpTo(new Vector3(0.1f * point.X, MathF.Max(0, point.Y - 1.28f), point.Z).Normalized,
            share).Normalized;
    }

    /// <summary>The bare body.</summary>
    public static void Shape(Sculpt sculpt)
    {
        // The thumb borrows one texel from the middle of the hand's panel, so it takes whatever
        // glove or skin colour is painted there.
        var handColour = new Dye(Colour.White, Hand.ToUv(new(0.6f, 0.5f)));
        // Torso and head straddle the middle and are added once; only the limbs go through
        // BothSides. The thumb is too small for the coarse form, where Tube leaves it out.
        sculpt.Add(Torso).Add(Head).BothSides(side => side.Add(Arm).Add(Hand).Add(Leg).Add(Foot)
            .Tube(handColour, Bones.RightHand, 6,
                (0.160f, 0.780f, 0.018f, 0.015f), (0.146f, 0.748f, 0.046f, 0.015f),
                (0.134f, 0.718f, 0.040f, 0.012f), (0.130f, 0.708f, 0.034f, 0)));
    }
}
