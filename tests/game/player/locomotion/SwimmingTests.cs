/*
 * Checks swimming in a plain pool: when wading becomes swimming, how he floats, dives and jumps
 * out, and what is switched off and given back around it. Pool builds the water and drops him in
 * from a chosen height, and Afloat also waits until he has settled. The tests then use the stick
 * and buttons, or move him and switch parts off directly.
 */
namespace Towerline.Tests;

public class SwimmingTests
{
    const float Surface = 10;

    static Yard Pool(float startHeight, float surface = Surface) => new(Vector3.Up * startHeight, world =>
    {
        // Centred at half the surface height, the box reaches from the ground at 0 up to the
        // surface. It is a trigger, so he sinks into it.
        SceneObject water = Yard.Box(world, Vector3.Up * surface / 2, new(200, surface, 200));
        (water.Name, water.Layer, water.Get<BoxShape>().IsTrigger) = ("Water", Layers.Water, true);
    });

    static Yard Afloat()
    {
        Yard pool = Pool(Surface - 1);
        pool.Play.Wait(2);
        return pool;
    }

    [Theory]
    [InlineData(0.7f, false)]
    [InlineData(1.4f, true)]
    public void WadesUntilTheWaterIsWellAboveHisMiddle(float depth, bool swims) =>
        Assert.Equal(swims, Pool(0, depth).Play.Wait(0.5f).Hero.Get<PlayerController>().inWater);

    [Fact]
    public void AFallIntoWaterSplashesOnceAndPushedUnderHeDriftsBackUp()
    {
        Yard pool = Pool(Surface + 2);
        pool.Controller.swimming.splashEffect = new ObjectTemplate("Splash", _ => { });

        pool.Play.Wait(2);
        Assert.Equal(HeroStates.Swimming, pool.Animator.StateName);
        pool.Hero.Position += Vector3.Down;
        // Pushed 1 below his floating height, he rises at a steady 0.2 a second and stops once he
        // is back, 1.3 to 1.5 under the surface.
        Assert.Equal(0.2f, pool.VelocityOver(1).Y, 0.01f);

        pool.Play.Wait(5);
        Assert.Equal(0, pool.VelocityOver(1).Y, 0.001f);
        Assert.InRange(pool.Position.Y, Surface - 1.5f, Surface - 1.3f);
        // Single fails on a second splash, so neither floating nor the push under may set off
        // another.
        SceneObject splash = Assert.Single(pool.Play.World.Roots, root => root.Name == "Splash");
        Assert.Equal(Surface + 0.05f, splash.Position.Y, 0.001f);
    }

    [Fact]
    public void TheStickPitchesHimIntoADiveAndTheStrokeDrivesHimHeadFirst()
    {
        Yard pool = Afloat();

        pool.Play.Stick(0, 1).Wait(1.2f).Stick(0, 0).Hold(Buttons.Jump).Wait(1.6f);

        // The stick adds 60 degrees a second, 72 in 1.2 seconds, to the 40 at which he floats.
        Assert.Equal(40 + 72, pool.Controller.yDeg, 2f);
        // He swims along his own up axis, head first, at 6, and the slow upward drift of 0.2 still
        // comes on top.
        Assert.InRange(Vector3.Distance(pool.Hero.Up * 6 + Vector3.Up * 0.2f, pool.VelocityOver(0.2f)), 0, 0.1f);
        Assert.Equal(2, pool.Animator.GetFloat(HeroParameters.SwimState), 0.1f);
    }

    [Fact]
    public void OnlyAFreshPressAtTheSurfaceJumpsOut()
    {
        Yard pool = Pool(Surface - 4);
        // The button is held all the way up from the depth, and arriving at the surface with it
        // down must not launch him.
        pool.Play.Wait(0.3f).Stick(0, -1).Hold(Buttons.Jump).Wait(2);
        Assert.True(pool.Controller.inWater);

        // The two frames let the release be noticed, so that the next hold counts as a fresh
        // press.
        pool.Play.Release(Buttons.Jump).Frames(2).Hold(Buttons.Jump).Frames(4);

        Assert.False(pool.Controller.inWater);
        Assert.True(pool.VelocityOver(0.1f).Y > 3);
    }

    [Fact]
    public void SwimsInARigidBodyWithListedScriptsOffAndGetsBothBackWhenTheWaterGoes()
    {
        Yard pool = Pool(Surface + 1);
        Behaviour listed = pool.Hero.Add<ItemRotation>();
        pool.Controller.swimming.scriptsToDisableOnEnter = [nameof(ItemRotation)];
        // Counted before he reaches the water. Swimming adds two components, and both must be gone
        // once he is out.
        int components = pool.Hero.Components.Count;

        pool.Play.Wait(1);
        Assert.False(listed.Enabled || pool.Hero.Get<CharacterCapsule>().Enabled);
        Assert.Equal(components + 2, pool.Hero.Components.Count);

        pool.Play.Named("Water").Remove();
        pool.Play.Wait(3);
        Assert.True(listed.Enabled && pool.IsGrounded);
        Assert.Equal(components, pool.Hero.Components.Count);
        Assert.InRange(pool.Hero.Up.AngleTo(Vector3.Up), 0, 0.1f);
    }

    [Fact]
    public void AnAbilityThatSwitchesTheControllerOffCanCarryHimOutOfTheWater()
    {
        Yard pool = Afloat();
        SceneObject hook = pool.Play.World.Create("Hook");
        // Stands in for an ability that pulls him: a body without gravity that rises at 10, to
        // which he is attached while his controller is off.
        hook.Add(new RigidBody { UsesGravity = false, Velocity = Vector3.Up * 10 });

        pool.Controller.Enabled = false;
        pool.Hero.SetParent(hook);

        Assert.Equal(10, pool.VelocityOver(1).Y, 0.3f);
        pool.Controller.Enabled = true;
        pool.Play.Frames(2);
        // Switched on again above the water, the controller must have given him back his capsule.
        Assert.True(pool.Hero.Get<CharacterCapsule>().Enabled);
    }
}
