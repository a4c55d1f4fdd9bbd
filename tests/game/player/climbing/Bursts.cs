namespace Towerline.Tests;

/// <summary>A climb or a shimmy watched step by step, and cut into its bursts.</summary>
static class Bursts
{
    public readonly record struct Step(float Speed, float Passes, float Arm, Vector3 LeftHand, Vector3 RightHand);

    /// <summary>With a physics step to each frame, so that every step's move is seen.</summary>
    public static Playtest Stepwise() => Playtest.InCity(framesPerSecond: 50);

    /// <summary>
    /// Each burst from the step in which he sets off to the one in which he has all but stopped, when the next one
    /// begins.
    /// </summary>
    public static List<Step[]> Watch(Playtest play, Func<Vector3, float> along, float seconds = 3)
    {
        StateMachine animator = play.Hero.Get<StateMachine>();
        SceneObject left = play.Hero.Descendant(Bones.LeftHand)!, right = play.Hero.Descendant(Bones.RightHand)!;
        List<Step> steps = [];
        for (int frame = 0; frame * Clock.PhysicsStepSeconds < seconds; frame++)
        {
            float before = along(play.Hero.Position);
            play.Frames(1);
            float speed = (along(play.Hero.Position) - before) / Clock.PhysicsStepSeconds;
            steps.Add(new(speed, animator.Passes, animator.GetFloat(HeroParameters.ArmToClimbWith), left.Position,
                right.Position));
        }
        int[] starts = [.. Enumerable.Range(1, steps.Count - 1)
            .Where(step => steps[step - 1].Speed < Burst.Margin && steps[step].Speed >= Burst.Margin)];
        return [.. starts.Zip(starts.Skip(1), (start, end) => steps[start..end].ToArray())];
    }

    /// <summary>
    /// He pulls on one hand while the other reaches, and the first catches up as he comes to rest: all the while a
    /// hand is within its breadth of one of the holds that the burst starts or ends with.
    /// </summary>
    public static void AssertAHandIsAlwaysOnAHold(IEnumerable<Step[]> bursts) => Assert.All(bursts, burst =>
    {
        Vector3[] holds = [burst[0].LeftHand, burst[0].RightHand, burst[^1].LeftHand, burst[^1].RightHand];
        Assert.All(burst, step => Assert.Contains(holds, hold =>
            MathF.Min(Vector3.Distance(step.LeftHand, hold), Vector3.Distance(step.RightHand, hold)) < 0.1f));
    });
}
