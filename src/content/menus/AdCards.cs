/*
 * Holds templates for full-screen cards that advertise the game and pay coins for being watched.
 * Card turns a headline, a text and three suit numbers into a template whose function lays out the
 * page. It adds an AdCard component early, binds the buttons to it, and then has AddReward and
 * AddPrivacyNotice build their panels and store them in its properties. What happens on the page
 * afterwards is up to that component.
 */
namespace Towerline.Content;

/// <summary>What the ad service shows: full-screen cards about the game itself.</summary>
public static class AdCards
{
    /// <summary>
    /// Ten past the order that the loading page uses.
    /// </summary>
    const int Order = PageOrder.Cover + 10;

    public static readonly IReadOnlyList<ObjectTemplate> All =
    [
        Card("Dress for the rooftops",
            "There are 22 suits to own, and every coin that you earn in the city counts towards the next.", 10, 17, 18),
        Card("Make a name for yourself",
            "Missions earn respect. At 100% the police call you in against one of 19 bosses.", 3, 16, 14),
        Card("Never touch the street", "Hold the right mouse button to swing, and let go at the top of the arc to fly.",
            8, 0, 21),
    ];

    /// <summary>
    /// Needs at least three suits, given from left to right: the loop below reads suits[0] to
    /// suits[2], so a shorter list fails with an index error when the page is laid out.
    /// </summary>
    static ObjectTemplate Card(string headline, string text, params int[] suits) => new("Canvas_Ad", page =>
    {
        page.Add(new UiPage { Order = Order, IsModal = true });
        var card = page.Add<AdCard>();
        page.AddSkyline();
        page.AddGlass("Tag", Slot.TopLeft(MenuPage.Edge, MenuPage.Edge, 170, 34))
            .AddLabel("ADVERTISEMENT", Slot.Whole, Theme.Caption.Sized(15));
        page.AddButton("Close", Slot.TopRight(MenuPage.Edge, MenuPage.Edge - 8, 190, MenuPage.HeaderHeight), card.Close,
            icon: Icons.Close)
            .Owner.AddKeyCap("Esc", Slot.Right(16, 0, 0, 23));

        SceneObject words = page.AddGroup("Words", Slot.Centre(-330, 40, 480, 420)).SlidesIn(-40, 0);
        words.AddLogo(Slot.TopLeft(-8, 0, 380, 0));
        words.AddLabel(headline, Slot.Row(168, 120), Theme.Title with { Wraps = true }, Align.TopLeft);
        words.AddLabel(text, Slot.Row(312, 90), Theme.Body.Sized(23), Align.TopLeft);
        // The middle picture is added last so that it lies over its neighbours; at 216 wide and
        // 170 apart they overlap by 46. For place -1 the suit is suits[0], its centre is at 290 -
        // 170 = 120 and its tilt is 8 degrees.
        foreach (int place in new[] { -1, 1, 0 })
        {
            page.AddSuitPicture(suits[place + 1], Slot.Centre(290 + place * 170, place == 0 ? 40 : 18, 216, 340))
                .SlidesIn(-place * 120, -20, seconds: 0.5f).LocalAngles = new Vector3(0, 0, -8 * place);
        }
        AddReward(card);
        AddPrivacyNotice(card);
    });

    static void AddReward(AdCard card)
    {
        // Countdown and reward share this slot, so the reward takes the countdown's place on the
        // screen.
        var slot = Slot.BottomRight(MenuPage.Edge, MenuPage.Edge - 8, 380, 68);
        card.Countdown = card.Owner.AddPanel("Countdown", slot);
        card.Countdown.AddLabel(
            $"{AdsManagement.RewardCoins} coins in", Slot.Row(12, 30, 22), Theme.Strong, Align.Left);
        // Uses the same row as the "coins in" text but aligned right, so the two read as one line.
        card.SecondsLabel =
            card.Countdown.AddLabel("", Slot.Row(12, 30, 22), Theme.Heading.In(Theme.Amber), Align.Right);
        card.Progress = card.Countdown.AddPlate("Track", Slot.Row(47, 8, 22), Theme.Slate, UiImage.Round)
            .Owner.AddPlate("Fill", Slot.Whole, Theme.Amber, UiImage.Round);

        card.Reward = card.Owner.AddPlate("Reward", slot, Theme.Amber, Theme.PanelRadius).Shaded(0.8f).Owner.FadesIn();
        card.Reward.AddPicture(Icons.Tick, Slot.Left(22, 0, 30, 30), Theme.Ink);
        card.Reward.AddLabel($"{AdsManagement.RewardCoins} coins earned", Slot.Whole,
            Theme.Heading.In(Theme.Ink).Sized(27));
    }

    static void AddPrivacyNotice(AdCard card)
    {
        card.PrivacyNotice = card.Owner.AddGlass("Privacy", Slot.BottomLeft(MenuPage.Edge, MenuPage.Edge - 8, 670, 68),
            Theme.PanelRadius);
        card.PrivacyNotice.AddButton("Privacy Policy", Slot.Left(12, 0, 170, 44), card.OpenPrivacyPolicy);
        // The left inset of 198 clears the button, which ends at 12 + 170 = 182.
        card.PrivacyNotice.AddLabel("This card came with the game. Nothing is sent or tracked.",
            Slot.Inset(198, 0, 12, 0), Theme.Body.In(Theme.Muted).Sized(17), Align.Left);
    }
}
