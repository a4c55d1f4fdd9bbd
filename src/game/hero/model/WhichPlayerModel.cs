/*
 * Each frame goes through the child models, making an active one current and unbinding the others,
 * then switches on the model chosen by whichPlayable. It does not switch the old one off:
 * PlayerModel does that itself once the new one has claimed Activated_Player_Model.
 */
namespace Towerline.Game;

/// <summary>
/// Keeps one of the hero's models, its children, live. Only that one's hips bear the name that is looked for.
/// </summary>
public sealed class WhichPlayerModel : Behaviour
{
    public int whichPlayable;
    public List<SceneObject> Player_Models = [];
    public SceneObject? gameManager;
    public SceneObject? Current_Player_Model;
    public float Bone_Change_Time = 0.3f;
    public SceneObject? Hip_Bone_Found;
    public SceneObject? Activated_Player_Model;

    protected override void FrameStep()
    {
        for (int i = 0; i < Owner.Children.Count; i++)
        {
            SceneObject model = Owner.Children[i];
            if (model.Active)
                MakeCurrent(model);
            else
                model.Get<PlayerModel>().Unbind();
            if (!Time.RunDown(ref Bone_Change_Time) && model != Current_Player_Model)
                MakeDormant(model);
        }
        // Needs whichPlayable to be a valid index into Player_Models.
        if (World.Knows(ref gameManager, ObjectNames.GameManager))
            Player_Models[whichPlayable].Active = true;
    }

    static void MakeDormant(SceneObject model)
    {
        model.Get<StateMachine>().Bone(Bones.Hips)?.Name = Bones.DormantHips;
        // Repeated while the model is off, so that on its return it waits 0.05 s to bind and
        // claims its place again.
        PlayerModel dormant = model.Get<PlayerModel>();
        (dormant.Avatar_Time, dormant.Set_As_Current) = (0.05f, false);
    }

    void MakeCurrent(SceneObject model)
    {
        Current_Player_Model = model;
        SceneObject skeleton = model.Child(Bones.Armature) ?? model;
        // No dormant hips means that they have been renamed already.
        if (skeleton.Child(Bones.DormantHips) is not { } hips)
            return;
        Hip_Bone_Found = hips;
        hips.Name = Bones.Hips;
    }
}
