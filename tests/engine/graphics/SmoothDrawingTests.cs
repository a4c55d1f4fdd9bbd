/*
 * Checks that an object moved in physics steps is drawn in even motion at a higher frame rate, and
 * that a sudden jump is not smeared. A script moves the runner one unit and two degrees a step.
 * After each frame the test reads the drawn pose of the runner's child and compares it with the
 * previous frame's.
 */
namespace Towerline.Tests;

public class SmoothDrawingTests : EmptyWorld
{
    [Fact]
    public void WhatMovesInPhysicsStepsIsDrawnMovingEvenlyAndATeleportIsNotSmeared()
    {
        SceneObject runner = World.Create("Runner");
        runner.Add<SmoothDrawing>();
        SceneObject badge = runner.AddChild("Badge", Vector3.Up);
        int steps = 0;
        runner.Add(new Script
        {
            OnPhysics = () =>
            {
                runner.SetPose(runner.Position + Vector3.Right, Quaternion.FromYaw(runner.Yaw + 2));
                if (++steps == 100)
                    runner.Position += Vector3.Forward * 100;
            },
        });
        var play = new Playtest(World, framesPerSecond: 60);
        play.Wait(0.5f);

        (Vector3 Position, float Yaw) before = Drawn(badge);
        int stepsBefore = steps;
        for (int frame = 0; frame < 120; frame++)
        {
            play.Frames(1);
            (Vector3 Position, float Yaw) drawn = Drawn(badge);
            Assert.True(Vector3.Distance(drawn.Position, badge.Position) <= 1.05f, $"smeared in frame {frame}");
            // Step 100 adds the jump, so a frame that begins or ends on it has no even advance to
            // compare.
            if (stepsBefore != 100 && steps != 100)
            {
                // Fifty steps a second, drawn sixty times a second.
                Assert.Equal(50 / 60f, drawn.Position.X - before.Position.X, 0.01f);
                // Wrapping keeps the difference right across a full turn: from 359 to 0.67 degrees
                // gives 1.67, not -358.33.
                Assert.Equal(100 / 60f, Maths.Wrap(drawn.Yaw - before.Yaw + 180, 360) - 180, 0.01f);
            }
            (before, stepsBefore) = (drawn, steps);
        }
        Assert.True(steps > 100);
    }

    (Vector3 Position, float Yaw) Drawn(SceneObject drawn)
    {
        Matrix4x4 matrix = drawn.Matrix * World.Graphics.SmoothingOf(drawn);
        return (matrix.Translation, Vector3.TransformNormal(Vector3.Forward, matrix).Heading);
    }
}
