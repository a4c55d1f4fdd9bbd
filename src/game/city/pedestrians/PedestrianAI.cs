/*
 * Each LateStep picks a gait if one is due, advances, starts a panic if he is terrified, and then
 * handles arrival and removal. PedInteraction and ScareTouch steer him from outside through his
 * flags. The gait comes before the panic, so a walker due for both ends up running.
 */
namespace Towerline.Game;

/// <summary>Someone who walks along the pavement, and runs along it once frightened.</summary>
public sealed class PedestrianAI : ChainFollower
{
    public const float RunningSpeed = 4, ScareRadius = 4.5f;

    public ClipPlayer Ped_Model = null!;
    public int Which_Anim;
    public float Find_Ped_Time = 0.03f;
    public bool Set_Anim, Set_Terrified;

    /// <summary>Not held by a look at the hero.</summary>
    public bool Walking = true;

    public bool Done_Looking, Terrified;

    /// <summary>Goes on his way, and never stops for the hero again.</summary>
    public void GoOn()
    {
        Walking = Done_Looking = true;
        FaceTarget();
    }

    public void RunOff()
    {
        GoOn();
        Ped_Model.Play(PedestrianClips.Run);
        Speed = RunningSpeed;
    }

    protected override void LateStep()
    {
        if (Once(ref Set_Anim))
            ChooseWalk();
        if (Moving && Walking)
            Advance();
        if (Terrified && Once(ref Set_Terrified))
            Panic();
        ArriveIfClose();
        // Only during his first 0.03 seconds does he give way to someone else at his spot.
        if (Time.RunDown(ref Find_Ped_Time) && Physics.IsSomeoneAt(Owner.Position, Vector3.Up, but: Owner))
            Owner.Remove();
        LeaveIfUnwanted();
    }

    protected override void SetMoving(bool moving)
    {
        base.SetMoving(moving);
        Ped_Model.Enabled = moving;
    }

    void ChooseWalk()
    {
        Which_Anim = Dice.Range(0, PedestrianClips.Walks.Count);
        Ped_Model.Play(PedestrianClips.Walks[Which_Anim], Dice.Range(0.9f, 1.1f));
    }

    void Panic()
    {
        RunOff();
        // The volume travels with him as his child. ScareTouch marks those who enter it as
        // Terrified, and each then panics in his own LateStep, once, and spreads it further.
        SceneObject scare = Owner.AddChild("Scare_Touch");
        scare.Layer = Layers.Ignored;
        scare.Add(new CapsuleShape { Radius = ScareRadius, IsTrigger = true, Touches = Layers.People });
        scare.Add<ScareTouch>();
    }
}
