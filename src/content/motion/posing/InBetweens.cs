/*
 * Turns timed key poses into a posture for a given moment. The constructor solves each key once
 * and lays curves through the trunk's pose values and the limbs' solved joints. At reads those
 * curves, rebuilds the trunk first, and then has each limb's chain pull a held hand or foot back
 * to its place on that trunk. It needs at least two keys, in ascending order of time.
 */
namespace Towerline.Content;

/// <summary>
/// Fills in between key poses. Free limbs swing in arcs, placed ones keep their hold, and a foot that is planted
/// somewhere else in the next key steps there instead of sliding.
/// </summary>
sealed class InBetweens
{
    const float HighestStep = 0.09f, ShortestStep = 0.06f;

    readonly float[] times;
    readonly bool loops;
    readonly Posture[] postures;
    readonly Curve hips, body, chest, head;
    readonly LimbCurves[] limbs;

    public InBetweens((float Time, Pose Pose)[] keys, bool loops)
    {
        this.loops = loops;
        times = Array.ConvertAll(keys, key => key.Time);
        postures = Array.ConvertAll(keys, key => Posture.Of(key.Pose));
        hips = Through(key => new Vector4(keys[key].Pose.Hips, 0));
        // Angles are blended as plain numbers, so keys at 0 and 360 degrees make a whole flip; as
        // rotations they would be equal and nothing would turn.
        body = Through(key => new Vector4(keys[key].Pose.Body, keys[key].Pose.Spin));
        chest = Through(key => new Vector4(keys[key].Pose.Chest, keys[key].Pose.Scarf));
        head = Through(key => new Vector4(keys[key].Pose.Head, keys[key].Pose.Focus));
        limbs = [.. Enumerable.Range(0, Posture.LimbCount).Select(CurvesOf)];
    }

    public Posture At(float time)
    {
        (Vector4 bodyNow, Vector4 chestNow, Vector4 headNow) = (body.At(time), chest.At(time), head.At(time));
        var trunk = Trunk.Of(new Pose
        {
            Hips = hips.At(time).AsVector3(),
            Body = bodyNow.AsVector3(),
            Spin = bodyNow.W,
            Chest = chestNow.AsVector3(),
            Head = headNow.AsVector3(),
            Focus = headNow.W,
        });
        var joints = new LimbJoints[Posture.LimbCount];
        for (int limb = 0; limb < joints.Length; limb++)
            joints[limb] = Posture.ChainOf(limb).KeepHold(JointsAt(limb, time), Posture.CarrierOf(limb, trunk));
        return new Posture(trunk, joints, Scarf: chestNow.W);
    }

    LimbJoints JointsAt(int limb, float time)
    {
        LimbCurves curves = limbs[limb];
        Vector4 numbers = curves.BendToesHold.At(time);
        Vector3 place = curves.Place.At(time).AsVector3() + Vector3.Up * StepHeight(limb, time);
        return new(Rotation(curves.Collar), Rotation(curves.Upper), numbers.X, Rotation(curves.End), numbers.Y,
            place, Rotation(curves.Attitude), numbers.Z);

        // Blending the four components can shorten the quaternion, so it is brought back to unit
        // length.
        Quaternion Rotation(Curve curve) => Quaternion.Normalize(curve.At(time).AsQuaternion());
    }

    /// <summary>
    /// Lifts a leg along half a sine wave, and only if both keys hold it. Feet 0.16 apart rise
    /// (0.16 - 0.06) / 2 = 0.05 midway; from 0.24 apart the cap of 0.09 applies.
    /// </summary>
    float StepHeight(int limb, float time)
    {
        // The search stops at the last key, so a later time still has a pair to read.
        int next = 1;
        while (next < times.Length - 1 && times[next] < time)
            next++;
        (LimbJoints from, LimbJoints to) = (postures[next - 1].Limbs[limb], postures[next].Limbs[limb]);
        if (Posture.IsArm(limb) || from.Hold * to.Hold == 0)
            return 0;
        float length = MathF.Max(0, (to.Place - from.Place).Flat.Length() - ShortestStep);
        return MathF.Min(HighestStep, length / 2) * Maths.Sin(180 * Maths.Fraction(times[next - 1], times[next], time));
    }

    LimbCurves CurvesOf(int limb)
    {
        LimbJoints[] keys = Array.ConvertAll(postures, posture => posture.Limbs[limb]);
        return new(Turning(key => keys[key].Collar), Turning(key => keys[key].Upper), Turning(key => keys[key].End),
            Turning(key => keys[key].Attitude), Through(key => new Vector4(keys[key].Place, 0)),
            Through(key => new Vector4(keys[key].Bend, keys[key].Toes, keys[key].Hold, 0)));
    }

    Curve Through(Func<int, Vector4> valueOfKey) => new(times.Select((time, key) => (time, valueOfKey(key))), loops);

    /// <summary>A curve of rotations that takes the shorter way from each key to the next.</summary>
    Curve Turning(Func<int, Quaternion> rotationOfKey)
    {
        // A quaternion and its negative are the same rotation, but blending across opposite signs
        // goes the long way round. Each key is matched to the sign chosen before it, so keys must
        // be read in order.
        Vector4 previous = Vector4.UnitW;
        Vector4 Continue(Vector4 next) => previous = Vector4.Dot(previous, next) < 0 ? -next : next;
        return Through(key => Continue(rotationOfKey(key).AsVector4()));
    }

    sealed record LimbCurves(Curve Collar, Curve Upper, Curve End, Curve Attitude, Curve Place, Curve BendToesHold);
}
