/*
 * Holds the exact names by which code finds a figure's bones, so each must match the model letter
 * for letter. Several names begin with another whole name, as "rig:Spine" does "rig:Spine1", so
 * compare them in full and not by their beginnings.
 */
namespace Towerline.Game;

/// <summary>The bones that every figure has.</summary>
public static class Bones
{
    /// <summary>
    /// The one name without the "rig:" prefix; code that adds or strips the prefix must treat it
    /// apart.
    /// </summary>
    public const string Armature = "Armature";
    /// <summary>
    /// DormantHips differs only by a final 1, so a search by prefix would find both.
    /// </summary>
    public const string Hips = "rig:Hips";
    public const string Spine = "rig:Spine";
    public const string Spine1 = "rig:Spine1";
    public const string Spine2 = "rig:Spine2";
    public const string Neck = "rig:Neck";
    public const string Head = "rig:Head";
    public const string Scarf = "rig:Scarf";
    public const string ScarfTip = "rig:ScarfTip";
    public const string LeftShoulder = "rig:LeftShoulder";
    public const string LeftArm = "rig:LeftArm";
    public const string LeftForeArm = "rig:LeftForeArm";
    public const string LeftHand = "rig:LeftHand";
    public const string LeftUpLeg = "rig:LeftUpLeg";
    public const string LeftLeg = "rig:LeftLeg";
    public const string LeftFoot = "rig:LeftFoot";
    public const string LeftToe = "rig:LeftToe";
    public const string RightShoulder = "rig:RightShoulder";
    public const string RightArm = "rig:RightArm";
    public const string RightForeArm = "rig:RightForeArm";
    public const string RightHand = "rig:RightHand";
    public const string RightUpLeg = "rig:RightUpLeg";
    public const string RightLeg = "rig:RightLeg";
    public const string RightFoot = "rig:RightFoot";
    public const string RightToe = "rig:RightToe";

    /// <summary>What the hips of a hero model are called while another model is the live one.</summary>
    public const string DormantHips = "rig:Hips1";
}
