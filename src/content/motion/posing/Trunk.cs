namespace Towerline.Content;

/// <summary>Where a bone that carries limbs is, in the figure's space.</summary>
readonly record struct LimbBase(Vector3 Position, Quaternion Rotation)
{
    /// <summary>Left limbs are worked out as right ones, in a mirror.</summary>
    public LimbBase Mirrored => new(Position with { X = -Position.X }, Mirror(Rotation));

    public static Quaternion Mirror(Quaternion rotation) => new(rotation.X, -rotation.Y, -rotation.Z, rotation.W);
}

/// <summary>A pose's hips, spine and head, worked out as bone rotations.</summary>
/// <param name="Vertebra">The rotation of each of the spine's bones.</param>
/// <param name="Nod">The rotation of the neck, and again of the head.</param>
readonly record struct Trunk(LimbBase Hips, LimbBase Chest, Quaternion Vertebra, Quaternion Nod)
{
    public static readonly string[] Spine = [Bones.Spine, Bones.Spine1, Bones.Spine2];

    static readonly Vector3[] SpineOffsets =
        [.. Spine.Zip([Bones.Hips, .. Spine],
            (bone, parent) => Skeleton.PositionOf(bone) - Skeleton.PositionOf(parent))];

    public static Trunk Of(in Pose pose)
    {
        var hips = new LimbBase(pose.Hips, Quaternion.FromEuler(pose.Body) * Quaternion.FromYaw(pose.Spin));
        Quaternion vertebra = Quaternion.Identity.SlerpTo(Quaternion.FromEuler(pose.Chest), 1f / Spine.Length);
        LimbBase chest = hips;
        foreach (Vector3 offset in SpineOffsets)
            chest = new LimbBase(chest.Position + chest.Rotation * offset, chest.Rotation * vertebra);

        Quaternion head =
            Quaternion.Identity.SlerpTo(chest.Rotation.Inverted, pose.Focus) * Quaternion.FromEuler(pose.Head);
        return new Trunk(hips, chest, vertebra, Quaternion.Identity.SlerpTo(head, 0.5f));
    }
}
