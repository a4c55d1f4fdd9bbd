namespace Towerline.Game;

/// <summary>The dodge: a quick move to the dodge point, during which no blow or bullet hurts the hero.</summary>
public sealed class DefendMechanic : Behaviour
{
    const float DodgeSeconds = 0.8f, DodgeSpeed = 10, AnimationSeconds = 0.2f, SettleSeconds = 0.1f;

    public GroundDetection secondaryGroundDetector = null!;
    public WallDetection wallDetector = null!;
    public CameraController playerCameraScript = null!;

    /// <summary>Follows the hero and stays behind during a dodge. It carries the point that he dodges to.</summary>
    public SceneObject defendFollow = null!;

    public SceneObject defendPoint = null!;
    public float defendTime, playDefendAnim, allowDefendTime;
    public bool defending;

    /// <summary>Cleared by the web drag.</summary>
    public bool allowDefending = true;

    protected override void PhysicsStep()
    {
        if (wallDetector.touchingWall || !secondaryGroundDetector.isGrounded)
            (defendTime, allowDefendTime) = (0, SettleSeconds);
        else if (!Time.RunDown(ref allowDefendTime))
            Dodge();
        if (Time.RunDown(ref playDefendAnim))
            Get<StateMachine>().Play(HeroStates.Dodge);

        defending = defendTime > 0;
        Get<WebMechanics>().Allow_Movement_5 = playerCameraScript.allowCamRot2 = !defending;
        if (defending)
            Get<PlayerController>().movement.SetAllSpeeds(0);
        else
            defendFollow.TakePoseOf(Owner);
    }

    void Dodge()
    {
        if (Time.RunDown(ref defendTime))
        {
            Vector3 position = Owner.Position.MoveTowards(defendPoint.Position, DodgeSpeed * Time.Delta);
            Owner.SetPose(position, defendPoint.Rotation);
        }
        else if (allowDefending && Input.Held(Buttons.Defend))
        {
            (defendTime, playDefendAnim) = (DodgeSeconds, AnimationSeconds);
        }
    }
}
