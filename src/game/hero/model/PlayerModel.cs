/*
 * Each frame the model looks for its hands until it has them, then fetches its launchers and,
 * after a short delay, binds the hero's state machine and web line to itself. It also claims the
 * place of current model when newly switched on, or switches itself off when another has claimed
 * it. WhichPlayerModel, on the parent, calls Unbind and resets the claim while a model is off, so
 * the whole sequence runs again on its return.
 */
namespace Towerline.Game;

/// <summary>
/// Binds the hero's state machine to this model's rig, and hands its wrist launchers to the web line.
/// </summary>
public sealed class PlayerModel : Behaviour
{
    public const string LeftLauncher = "grapple_left_mesh", RightLauncher = "grapple_right_mesh";
    public const string LeftLineStart = "Left_Web_Mesh_Pos", RightLineStart = "Right_Web_Mesh_Pos";

    const float RefreshSeconds = 0.3f;

    static readonly string[] ToChest = [Bones.Hips, Bones.Spine, Bones.Spine1, Bones.Spine2];
    static readonly string[] ToLeftHand =
        [.. ToChest, Bones.LeftShoulder, Bones.LeftArm, Bones.LeftForeArm, Bones.LeftHand];
    static readonly string[] ToRightHand =
        [.. ToChest, Bones.RightShoulder, Bones.RightArm, Bones.RightForeArm, Bones.RightHand];

    public SceneObject playerController = null!;
    public SceneObject? Left_Hand, Right_Hand;
    public SceneObject Left_Grapple_Gun = null!, Right_Grapple_Gun = null!;
    public SceneObject Left_Web_Mesh_Pos = null!, Right_Web_Mesh_Pos = null!;
    public bool Set_Left_Web, Set_Right_Web, Set_Avatar, Set_As_Current, Enable_Animator;
    public float Avatar_Time = 0.1f;
    public float Refresh_Animator;

    StateMachine HeroMachine => playerController.Get<StateMachine>();

    /// <summary>Has a model that is switched off bind itself anew when it comes back.</summary>
    public void Unbind() => (Set_Avatar, Enable_Animator, Refresh_Animator) = (false, false, RefreshSeconds);

    protected override void FrameStep()
    {
        // Tried anew each frame until found. The path needs the name Bones.Hips, so it fails while
        // WhichPlayerModel has the hips under their dormant name.
        Left_Hand ??= Follow(ToLeftHand);
        Right_Hand ??= Follow(ToRightHand);
        if (Left_Hand.Exists() && Right_Hand.Exists())
            TakeOver(Left_Hand, Right_Hand);
        ClaimOrGiveWay(Owner.Parent!.Get<WhichPlayerModel>());
        RefreshMachine();
    }

    SceneObject? Follow(string[] path)
    {
        // A model without an armature object has its hips directly below it. One missing bone
        // makes the whole result null.
        SceneObject? bone = Owner.Child(Bones.Armature) ?? Owner;
        foreach (string name in path)
            bone = bone?.Child(name);
        return bone;
    }

    void TakeOver(SceneObject leftHand, SceneObject rightHand)
    {
        if (Once(ref Set_Left_Web))
        {
            Left_Grapple_Gun = leftHand.Child(LeftLauncher)!;
            Left_Web_Mesh_Pos = Left_Grapple_Gun.Child(LeftLineStart)!;
        }
        if (Once(ref Set_Right_Web))
        {
            Right_Grapple_Gun = rightHand.Child(RightLauncher)!;
            Right_Web_Mesh_Pos = Right_Grapple_Gun.Child(RightLineStart)!;
        }

        // The hero's machine has no rig during the wait. Binding comes after the launchers are
        // fetched above, because it hands them on.
        if (Time.RunDown(ref Avatar_Time))
            HeroMachine.Rig = null;
        else if (Once(ref Set_Avatar))
            Bind();
    }

    void Bind()
    {
        HeroMachine.Rig = Get<StateMachine>().Rig;
        WebMechanics web = playerController.Get<WebMechanics>();
        (web.Grapple_Left_Mesh, web.Grapple_Right_Mesh) = (Left_Grapple_Gun, Right_Grapple_Gun);
        BuildingDetection line = web.Rope_Pivot.Get<BuildingDetection>();
        (line.Left_Web_Mesh_Pos, line.Right_Web_Mesh_Pos) = (Left_Web_Mesh_Pos, Right_Web_Mesh_Pos);
    }

    void ClaimOrGiveWay(WhichPlayerModel models)
    {
        // The newest claim wins: when B is switched on beside A, B enters itself here, and A finds
        // B in its place at its next step and goes off.
        if (Once(ref Set_As_Current))
            models.Activated_Player_Model = Owner;
        else if (models.Activated_Player_Model != Owner)
            Owner.Active = false;
    }

    void RefreshMachine()
    {
        // After Unbind the hero's machine stays off for 0.3 s, longer than the 0.05 s a returning
        // model waits to bind, so it normally restarts with the new rig in place.
        if (Time.RunDown(ref Refresh_Animator))
            HeroMachine.Enabled = Enable_Animator = false;
        else if (Once(ref Enable_Animator))
            HeroMachine.Enabled = true;
    }
}
