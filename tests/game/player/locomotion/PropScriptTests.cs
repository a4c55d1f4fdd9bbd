/*
 * Tries small scripts for props and pickups in tiny scenes: coins counted on a page, spinning
 * signs, a driven cart, a scrolling texture and an effect that removes itself. CoinRun builds the
 * yard that the coin test shares, while the others stage a world of their own. Expected values
 * follow from a rate multiplied by frames or seconds, and some tests repeat at another frame rate
 * to show whether the result depends on it.
 */
namespace Towerline.Tests;

public class PropScriptTests
{
    static readonly Texture CoinIcon = Painter.Texture("Coin", 1, 1, _ => { });

    /// <summary>A row of three coins and a stone, in the way of a hero who counts coins on a page.</summary>
    static Yard CoinRun(ItemList coins, int framesPerSecond)
    {
        var yard = new Yard(framesPerSecond: framesPerSecond, scenery: world =>
        {
            foreach ((float z, string tag) in new[] { (1f, "Coin"), (2, "Stone"), (3, "Coin"), (4, "Coin") })
            {
                SceneObject thing = Yard.Box(world, new(0, 1, z), new(0.4f));
                (thing.Name, thing.Tag, thing.Get<BoxShape>().IsTrigger) = (tag, tag, true);
            }
            // The holder has to exist before the item manager is added below, so it is made while
            // the scenery is built.
            coins.itemHolder = world.Create("Page").Add<UiPage>().Owner.AddChild("Holder").Add<RectLayout>().Owner;
        });
        yard.Hero.Add(new ItemManager { itemList = [coins] });
        return yard;
    }

    /// <summary>
    /// Three coins lie in the row. From 98 the limited count stops at 99 and the other goes on to
    /// 101; a single digit is shown with a leading zero. At 15 frames a second he covers more
    /// ground per frame and must still miss none.
    /// </summary>
    [Theory]
    [InlineData(0, true, 60, "x03")]
    [InlineData(0, true, 15, "x03")]
    [InlineData(98, true, 60, "x99")]
    [InlineData(98, false, 60, "x101")]
    public void CoinsArePickedUpAndCountedOnceEach(int already, bool limited, int framesPerSecond, string shown)
    {
        var coins = new ItemList
        {
            itemUI = CoinIcon,
            uIPosition = default,
            currentValue = already,
            useItemLimit = limited,
            itemCountPrefix = "x",
        };
        Yard yard = CoinRun(coins, framesPerSecond);

        yard.Play.Stick(0, 1).Wait(1.5f);

        Assert.Equal([shown], yard.Play.Texts);
        // Find looks for any object of that name, so null means that all three coins are gone,
        // while the stone was left alone.
        Assert.Null(yard.Play.World.Find("Coin"));
        Assert.NotNull(yard.Play.World.Find("Stone"));
    }

    [Theory]
    [InlineData(RotationAxis.xAxis, 30)]
    [InlineData(RotationAxis.yAxis, 60)]
    [InlineData(RotationAxis.zAxis, 60)]
    public void ASpinnerTurnsByTheFrameAndPastAQuarterTurn(RotationAxis axis, int framesPerSecond)
    {
        Playtest play = Playtest.Staged(
            world => world.Create("Sign").Add(new PassiveRotation { axis = axis, rotationSpeed = 2 }), framesPerSecond);

        play.Frames(75);

        // 75 frames at 2 degrees each make 150, at either frame rate. Going beyond 90 matters
        // because Euler angles read back from a rotation can flip there.
        Quaternion expected = Quaternion.FromEuler(Vector3.Zero.WithElement((int)axis, 150));
        Assert.InRange(play.Named("Sign").Rotation.AngleTo(expected), 0, 0.1f);
    }

    [Fact]
    public void ACartDrivesATextureScrollsAndAnEffectRemovesItself()
    {
        Playtest play = Playtest.Staged(world =>
        {
            world.Create("Cart").Add<Player>();
            world.Create("Belt").Add<Renderer>().Owner.Add(new ScrollTexture { scrollVertically = false });
            // The one particle lives 1.5 seconds, so the effect must be there after the first
            // second and gone after the second.
            world.Create("Puff").Add<AutoDestroyParticleSystem>().Owner
                .Add(new ParticleEffect { PlaysWhenEnabled = true, Style = new() { Burst = 1, Life = (1.5f, 1.5f) } });
        });

        play.Stick(0, 1).Wait(1);
        Assert.NotNull(play.World.Find("Puff"));
        play.Stick(1, 0).Wait(1);

        Assert.Null(play.World.Find("Puff"));
        // The first second drives the cart 20 forward. In the next the stick is only sideways,
        // which turns it by 30 degrees without moving it on.
        Assert.Equal(20, play.Named("Cart").Position.Z, 0.01f);
        Assert.Equal(30, play.Named("Cart").Yaw, 0.01f);
        Assert.InRange(Vector2.Distance(new(0.1f, 0), play.Named("Belt").Get<Renderer>().TextureOffset), 0, 1e-4f);
    }
}
