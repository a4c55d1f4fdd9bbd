/*
 * Plays through the suit shop: earning coins, buying and wearing suits, moving the strip of cards
 * and turning the view of a model. The path is from the main menu to the strip, from there to one
 * suit's page, and back by button or key. Coins are put in the save before launch, counted from
 * the suit's price, so the tests hold if prices change.
 */
namespace Towerline.Tests;

public sealed class SuitShopTests : MenuTest
{
    /// <summary>
    /// Counted from zero, while the page shows it as suit 2 and the saved key for owning it takes
    /// the index plus one.
    /// </summary>
    const int NightShift = 1;

    static readonly int Price = Suits.All[NightShift].Price;

    [Fact]
    public void CoinsFromAnAdBuyASuitThatIsWornInTheMenuInTheCityAndAfterARestart()
    {
        Texture? Worn() => Play.All<SuitDataApplier>().Single().Owner.Get<Renderer>().Texture;
        // Short by exactly one ad's reward, so the purchase must leave 0 coins.
        Saved.SetInt(SavedKeyNames.Coins, Price - AdsManagement.RewardCoins);
        LaunchInto(SceneNames.MainMenu);
        Click("Suits", "Night Shift", "Get Coins", "Watch Ad").Wait(5);
        Click("Close", "Back", "Buy");
        // Buying alone does not change the suit he wears.
        Assert.Equal((0, 0), (Play.State.coins, Play.State.currentSuit));

        Click("Wear");
        AssertShows("Wearing");
        // The two are the suit just bought and the Courier, which can be worn without a purchase.
        Assert.Equal(2, Click("Back").Texts.Count(text => text == "Owned"));
        Click("Back");
        Assert.Same(Suits.Textures[NightShift], Worn());
        Click("Play");
        Assert.Same(Suits.Textures[NightShift], Worn());

        LaunchInto(SceneNames.MainMenu);
        Assert.Same(Suits.Textures[NightShift], Worn());
        Click("Suits", "Courier", "Wear");
        // The fallback of -1 keeps a missing key from passing for suit 0.
        Assert.Equal(0, Saved.GetInt(SavedKeyNames.CurrentSuit, -1));
    }

    [Fact]
    public void OneCoinShortBuysNothingAndSaysNothingAndABoughtSuitCannotBeBoughtAgain()
    {
        Saved.SetInt(SavedKeyNames.Coins, Price - 1);
        LaunchInto(SceneNames.MainMenu);
        IReadOnlyList<string> page = Click("Suits", "Night Shift").Texts;
        Assert.Equal(["SUIT 2 OF 22", "Night Shift", $"{Price}", "Buy", "Back", $"{Price - 1}"], page);
        Click("Buy");
        // The page is the same to the last text, the balance included, so the click had no effect.
        Assert.Equal(page, Play.Texts);
        Assert.Equal((false, 0),
            (Play.State.OwnsSuit(NightShift), Play.Named(MenuSounds.Buy).Get<SoundSource>().Starts));

        // Price - 1 and Price + 1 make twice the price. After the purchase he could pay for it
        // again, so a missing Buy is not for want of coins.
        Play.State.AddCoins(Price + 1);
        Assert.Equal(["SUIT 2 OF 22", "Night Shift", "Wear", "Back", $"{Price}"], Click("Buy").Texts);
        Assert.Equal((true, Price), (Play.State.OwnsSuit(NightShift), Play.State.coins));
    }

    [Fact]
    public void APurchaseIsOnDiskAsAWholeTheMomentItIsMadeEvenIfTheGameIsLeftAtOnce()
    {
        string folder = Directory.CreateTempSubdirectory("towerline-").FullName;
        try
        {
            // Whatever the store reports through Assert.Fail fails the test. The store is closed
            // at the end of this block, before it is read again.
            using (SavedKeys onDisk = SavedKeys.Open(folder, Assert.Fail))
            {
                onDisk.SetInt(SavedKeyNames.Coins, Price + 5);
                Launch(onDisk).LoadScene(SceneNames.MainMenu).Wait(0.5f);
                Click("Suits", "Night Shift");
                // No wait follows, so nothing saved only in a later frame would be found.
                Play.Click("Buy");
            }

            using SavedKeys reread = SavedKeys.Open(folder, Assert.Fail);
            // Both halves of the purchase must be there: the suit owned and 5 coins left of Price
            // + 5.
            Assert.Equal((1, 5), (reread.GetInt(SavedKeyNames.SuitOwned(NightShift + 1)),
                reread.GetInt(SavedKeyNames.Coins)));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    // A quick tap opens a card even if it moved, as does a still click however long; a longer press that moves
    // drags the strip.
    [Theory]
    [InlineData(1, 0, true)]
    [InlineData(25, 4, true)]
    [InlineData(2, 60, true)]
    [InlineData(25, 60, false)]
    public void ATapOrAStillClickOpensACardAndADragDoesNot(int frames, float pixels, bool opens)
    {
        LaunchInto(SceneNames.MainMenu);
        Click("Suits");
        World.Input.PointerPosition = PointOf("Roadworks");
        // One frame passes with the pointer still on the card, so that the press begins there and
        // the move counts from that point.
        Play.Hold(InputNames.Pointer).Frames(1).World.Input.PointerPosition -= new Vector2(pixels, 0);
        Play.Frames(frames).Release(InputNames.Pointer).Wait(0.5f);
        Assert.Equal(opens, Play.Texts.Contains("Buy"));
    }

    [Fact]
    public void TheStripFollowsADragAndTheWheelStopsAtItsEndsAndEveryCardShowsItsOwnSuit()
    {
        LaunchInto(SceneNames.MainMenu);
        Click("Suits");
        Vector2 grip = PointOf("Roadworks"), left = new(-400, 0);
        void Drag(Vector2 by)
        {
            // The strip takes up a drag once the press has lasted longer than a tap.
            World.Input.PointerPosition = grip;
            Play.Hold(InputNames.Pointer).Wait(0.15f).Drag(grip, grip + by).Wait(0.5f);
        }

        // The strip is at its start, so pulling it further that way must leave it where it is.
        Drag(-left);
        Assert.Equal(grip.X, PointOf("Roadworks").X, 1f);
        Drag(left);
        Assert.Equal(grip.X + left.X, PointOf("Roadworks").X, 20f);

        // Winds the strip back to its start, as the loop below only ever scrolls onward.
        World.Input.AddScroll(10);
        Play.Wait(0.3f);
        foreach (Suit suit in Suits.All)
        {
            // A card outside the view has no point to click, so scroll a notch at a time until it
            // has one, giving up after five.
            for (int notch = 0; World.Ui.PointOf(suit.Name) is null && notch < 5; notch++)
            {
                World.Input.AddScroll(-1);
                Play.Wait(0.3f);
            }
            Play.Click(suit.Name);
            Assert.Same(suit.Texture, Play.All<DisplaySuit>().Single().Owner.Get<Renderer>().Texture);
            Assert.Equal(suit.Price, Play.All<SuitViewerCanvas>().Single().suitPrice);
            Play.Tap(InputNames.Back).Wait(0.35f);
        }
    }

    [Fact]
    public void ADragTurnsTheViewRoundTheModelAndTheNextSuitIsSeenFromTheFrontAgain()
    {
        float ViewYaw() => World.Graphics.MainCamera!.Owner.Yaw;
        LaunchInto(SceneNames.MainMenu);
        Click("Suits", "Pit Lane");
        float front = ViewYaw();
        Play.Drag(new Vector2(200, 300), new Vector2(650, 300));
        // The drag is 450 pixels long and turns the view by 90 degrees.
        Assert.Equal(90, Maths.AngleBetween(front, ViewYaw()), 1f);
        Click("Back", "Concrete");
        Assert.Equal(front, ViewYaw(), 0.1f);
    }

    [Fact]
    public void LeftAloneForSixSecondsTheViewCreepsRoundTheModel()
    {
        float ViewYaw() => World.Graphics.MainCamera!.Owner.Yaw;
        LaunchInto(SceneNames.MainMenu);
        Click("Suits", "Pit Lane");
        float front = ViewYaw();

        // With the half second after the last click he has been idle for about 6 seconds, and the
        // view must not have moved yet.
        Play.Wait(5.5f);
        Assert.Equal(front, ViewYaw(), 0.01f);
        Play.Wait(1.5f);
        float creeping = ViewYaw();
        Play.Wait(2);
        // Measured between two moments when it is already creeping, so its exact start does not
        // matter: 4 degrees in 2 seconds, either way round.
        Assert.Equal(4, MathF.Abs(Maths.AngleBetween(creeping, ViewYaw())), 0.05f);
    }
}
