/*
 * Makes scales, claws, tails, spines and lumps for creatures that wear no clothes. Scales and
 * Underbelly are paint and belong on top of the hide's colour; the others add shapes. Paired and
 * Spike are the building blocks: Paired has one side described and lets the sculpt do both, and
 * Spike draws a cone that Claws and Spines repeat. Lumps leaves the shape to its caller and
 * decides just the places, by seeded dice.
 */
using static Towerline.Content.Zone;

namespace Towerline.Content;

/// <summary>What beasts and monsters have in place of clothes.</summary>
static class Growths
{
    /// <summary>
    /// The callback uses the bones and coordinates of the right side; BothSides sees to the left.
    /// </summary>
    public static Piece Paired(Action<Sculpt> buildRight) => Piece.Shaped(sculpt => sculpt.BothSides(buildRight));

    /// <summary>
    /// Returns the sculpt, so that spikes can be chained.
    /// </summary>
    public static Sculpt Spike(this Sculpt sculpt, Dye dye, Binding binding, Vector3 foot, Vector3 tip, float radius) =>
        sculpt.Tube(dye, binding, 5, (foot.X, foot.Y, foot.Z, radius), (tip.X, tip.Y, tip.Z, 0));

    /// <summary>
    /// Draws the outline of a circle in each tile. At size 0.04 its radius is 0.022, so it is wider
    /// than its tile of 0.04 by 0.028 and gets cut to an arc, which reads as a scale. The line's
    /// thickness doesn't grow with the size.
    /// </summary>
    public static Piece Scales(Dye edges, float size = 0.04f) => Garments.Marking(Parts.All & ~Parts.Hood, edges,
        Tiles(size, size * 0.7f,
            (offset, _) => MathF.Abs((offset - new Vector2(0, size * 0.3f)).Length() - size * 0.55f) - 0.003f), 0.7f);

    /// <summary>A pale, ribbed underside.</summary>
    public static Piece Underbelly(Dye colour)
    {
        // Reused for the ribs, so that their shading ends where the pale colour does.
        Zone belly = Front & Oval(0, 1.13f, 0.085f, 0.33f);
        return Piece.Painted(body => body.Paint(Parts.Torso, colour, belly)
            .Darken(Parts.Torso, belly & Stripes(spot => spot.Y, 0.045f, 0.15f)));
    }

    /// <summary>
    /// Length stretches the claws of the hands; those of the feet are fixed.
    /// </summary>
    public static Piece Claws(Dye colour, float length = 0.08f) => Paired(side =>
    {
        // Runs through -1, 0 and 1, which puts the middle claw on the axis and one to either side.
        // The tips are spaced wider than the roots, so the claws fan out.
        for (int claw = -1; claw <= 1; claw++)
        {
            side.Spike(colour, Bones.RightHand, new(0.168f, 0.71f, 0.026f * claw),
                new(0.145f, 0.69f - length, 0.036f * claw), 0.013f)
                .Spike(colour, Bones.RightToe, new(0.085f + 0.026f * claw, 0.025f, 0.15f),
                    new(0.085f + 0.04f * claw, 0.004f, 0.235f), 0.017f);
        }
    });

    /// <summary>Curves down from the hips and up again, clear of the ground.</summary>
    public static Piece Tail(Dye colour, float thickness, float length) =>
        Piece.Shaped(sculpt => sculpt.Tube(colour, Bones.Hips, 8,
        (0, 0.9f, -0.04f, thickness), (0, 0.76f, -0.27f * length - 0.04f, thickness * 0.9f),
        (0.03f, 0.56f, -0.52f * length, thickness * 0.68f),
        (0.13f, 0.44f, -0.78f * length, thickness * 0.42f), (0.3f, 0.46f, -length, 0)));

    public static Piece Spines(Dye colour, float length) => Piece.Shaped(sculpt =>
    {
        // Gives six spikes, from 0.95 to 1.35. The limit lies 0.01 above the last one, so rounding
        // in the repeated addition can't drop it.
        for (float y = 0.95f; y < 1.36f; y += 0.08f)
            sculpt.Spike(colour, Binding.Torso, new(0, y, -0.06f), new(0, y + 0.04f, -0.09f - length), 0.036f);
    });

    /// <summary>Lumps scattered over the shoulders and the limbs, never the same on both sides.</summary>
    public static Piece Lumps(int seed, Action<Sculpt, string, Vector3, Dice> addLump) => Piece.Shaped(sculpt =>
    {
        // One set of dice serves all the lumps and is handed to addLump too, so an added or
        // removed draw moves every lump that comes after it.
        var dice = new Dice(seed);
        foreach (string right in (string[])[Bones.RightShoulder, Bones.RightArm, Bones.RightForeArm, Bones.RightUpLeg,
            Bones.RightLeg])
        {
            // Both sides draw their own numbers, which is what makes them differ.
            foreach (string bone in (string[])[right, Skeleton.Mirror(right)])
            {
                Vector3 joint = Skeleton.PositionOf(bone);
                // Tests the right bone, since bone may be its mirror image. Other limbs drop by at
                // least 0.02, so a drop of 0 marks the shoulders below, where the lump sits 0.09
                // outwards instead of 0.02. The sign of the joint's X turns outwards the right way
                // on either side.
                float drop = right == Bones.RightShoulder ? 0 : dice.Range(0.02f, 0.16f);
                addLump(sculpt, bone, joint
                    + new Vector3(MathF.Sign(joint.X) * (drop == 0 ? 0.09f : 0.02f), -drop, dice.Range(-0.02f, 0.02f)),
                    dice);
            }
        }
    });
}
