/*
 * Drops, throws and drags ragdolls and checks that they stay in one piece and come to rest. Drop
 * builds the scene, fills figure and hips, and sets a loose check that runs after every frame.
 * AssertComesToRest must come last, as it replaces that check with one for stillness and then
 * applies the strict limits.
 */
namespace Towerline.Tests;

public class RagdollTests
{
    // Far from the origin, where rounding is at its worst.
    static readonly Vector3 Place = new(380, 0, -410);

    Figure figure = null!;
    RigidBody hips = null!;

    /// <summary>
    /// The bones that have a body of their own; the others only follow their parents. The hips come
    /// first.
    /// </summary>
    IEnumerable<SceneObject> Limbs => figure.Skeleton.Where(bone => bone.Find<RigidBody>() is not null);

    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    [InlineData(8)]
    public void AKnockOutThrowsHimAFewStridesBackWhereHeLiesStill(int boss)
    {
        Playtest play = Drop(Bosses.All[boss].Look, 0);

        hips.AddForce(hips.Owner.Parent!.Forward * -5000);

        AssertComesToRest(play, 3);
        // He faces +x, so being thrown back lowers his x. The bystander stands 1 behind him, in
        // the path of the throw.
        Assert.InRange(Place.X - hips.Owner.Position.X, 2, 3.5f);
    }

    [Theory]
    [InlineData(0, 0, 4)]
    [InlineData(0, 13000, 4)]
    [InlineData(5, 13000, 4)]
    [InlineData(260, 0, 14)]
    public void AFallOrASlamNeitherBreaksHimNorSinksHim(float height, float slam, float seconds)
    {
        Playtest play = Drop(HeroFigure.Look, height);

        hips.AddForce(Vector3.Down * slam);

        AssertComesToRest(play, seconds);
    }

    [Fact]
    public void DraggedByTheHipsHeComesAlongWholeAndDropsWhenLetGo()
    {
        Playtest play = Drop(CriminalLooks.Unarmed[0].Look, 0).Frames(1);
        Vector3 spot = Place + new Vector3(12, 1, 3);

        // While kinematic, the hips go just where they are put and the limbs must follow by their
        // joints.
        hips.IsKinematic = true;
        for (int frame = 0; frame < 60; frame++)
        {
            hips.Owner.Position = hips.Owner.Position.MoveTowards(spot, 13 * play.FrameSeconds);
            play.Frames(1);
        }
        // Lowered before the release, so that the last drop is a short one.
        hips.Owner.Position = spot with { Y = 0.5f };
        play.Wait(0.3f);
        hips.IsKinematic = false;

        AssertComesToRest(play, 4);
        // Only the distance along the ground counts, since the spot itself hangs in the air.
        Assert.InRange((hips.Owner.Position - spot).Flat.Length(), 0, 1.5f);
    }

    /// <summary>
    /// Stands a ragdoll over a thin street, facing +x, in a bystander's way, and watches its joints from then on.
    /// </summary>
    Playtest Drop(FigureLook look, float height)
    {
        Playtest play = Playtest.Staged(world =>
        {
            world.Create("Street", Vector3.Down * 0.25f).Add(new BoxShape { Size = new(900, 0.5f, 900) });
            SceneObject bystander = world.Create("Bystander", Place + new Vector3(-1, 1, 0));
            bystander.Add(new CapsuleShape { Height = 2 }).Owner.Layer = Layers.NPC;
            var template = new ObjectTemplate("Ragdoll", root => figure = Ragdoll.Build(root, look));
            hips = world.Spawn(template, Place + Vector3.Up * height,
                Quaternion.FromYaw(90)).Children[0].Get<RigidBody>();
        });
        // Under a blow the joints may give a little: up to 0.2 apart or below the ground and 45
        // degrees past their range. At rest none of this is allowed but a gap of 0.01.
        play.AfterFrame = () => AssertWhole(gap: 0.2f, sunk: 0.2f, overbent: 45);
        return play;
    }

    void AssertComesToRest(Playtest play, float seconds)
    {
        play.Wait(seconds);
        Vector3[] before = [.. figure.Skeleton.Select(bone => bone.Position)];
        // From here on no bone may move more than 0.005 from where it lay when the wait ended. The
        // comparison is with that one moment, so slow creeping adds up and fails too.
        play.AfterFrame = () => Assert.All(figure.Skeleton,
            (bone, i) => Assert.InRange(Vector3.Distance(bone.Position, before[i]), 0, 0.005f));
        play.Wait(0.5f);
        AssertWhole(gap: 0.01f, sunk: 0, overbent: 0);
        Assert.InRange(hips.Owner.Position.Y, 0.05f, 0.4f);
    }

    /// <summary>
    /// The first limb is skipped because it hangs from no other. For the rest, the offset from the
    /// parent must match that of the resting skeleton.
    /// </summary>
    void AssertWhole(float gap, float sunk, float overbent)
    {
        foreach (SceneObject limb in Limbs.Skip(1))
        {
            Vector3 joint = Skeleton.PositionOf(limb.Name) - Skeleton.PositionOf(limb.Parent!.Name);
            Assert.InRange(Vector3.Distance(limb.LocalPosition, joint), 0, gap);
            Assert.True(limb.Position.Y > -sunk, $"{limb} is at {limb.Position}");
        }
        // The bend in degrees, from the direction of the bone in its parent's space: straight down
        // gives 0, straight back gives 90, and forwards is negative.
        float Backwards(string bone)
        {
            Vector3 along = figure.Bone(bone).LocalRotation * Vector3.Down;
            return MathF.Atan2(-along.Z, -along.Y) * Maths.ToDegrees;
        }

        // Knees bend backwards and elbows forwards, so the forearms change sign and one range from
        // 0 to 130 serves all four.
        Assert.All([Backwards(Bones.LeftLeg), Backwards(Bones.RightLeg), -Backwards(Bones.LeftForeArm),
            -Backwards(Bones.RightForeArm)],
            bend => Assert.InRange(bend, -overbent, 130 + overbent));
    }
}
