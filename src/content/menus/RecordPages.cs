/*
 * Builds the achievements and statistics pages, both returning to the main page they are given.
 * The achievements page lays out a table of entries as a scrolling grid, with portraits of the
 * bosses rendered from their figures. Both pages create empty labels and hand them to display
 * components, which are responsible for the contents. FadesWhenIdle is a helper for scroll bars
 * that runs a two-state graph on them.
 */
namespace Towerline.Content;

/// <summary>The pages that tell what the player has done.</summary>
public static class RecordPages
{
    const int Columns = 3;
    const float EntryWidth = 384, EntryHeight = 100, Gap = 12;

    static readonly StateGraph ScrollBarGraph = new(
        ScrollBarState("Slide_Off", 0.45f, "Slide_On", lit: false),
        ScrollBarState("Slide_On", 1, "Slide_Off", lit: true));

    /// <summary>
    /// Must stay above Achievements: static fields are set in the order of the text, and that table
    /// reads the portraits. It pairs them with BossTable.Names by index, so both lists need the
    /// same order, and there must be a portrait for each name.
    /// </summary>
    public static readonly IReadOnlyList<PaintedTexture> BossPortraits =
        [.. Bosses.All.Select(boss => HeadAndShoulders(boss.Look))];

    // Nothing in the game awards the first.
    static readonly (string Name, string Task, Texture Picture)[] Achievements =
    [
        ("Street Legend", "Not awarded in this edition", Icons.Star),
        ("First Big Catch", "Defeat any boss", Icons.Shield),
        .. BossTable.Names.Select((boss, i) => (boss, "Defeat this boss", (Texture)BossPortraits[i])),
    ];

    public static SceneObject BuildAchievements(SceneObject mainPage)
    {
        MenuPage page = MenuPage.Create(mainPage.World, "Canvas_Achievements", "Achievements").ReturnsTo(mainPage);
        // The division counts full rows, so the height fits when the entries fill the last row.
        // For example, 21 entries give 7 rows and 7 * 112 - 12 = 772, the last gap being taken
        // off.
        ScrollArea list = page.Sheet.AddScrollList("List", Slot.Inset(0, 0, 0, -8),
            Achievements.Length / Columns * (EntryHeight + Gap) - Gap);
        list.Content.Owner.Add<ContentStabilizer>();
        // The thumb's parent is the bar itself, which is what should fade.
        list.Thumb!.Owner.Parent!.FadesWhenIdle();
        foreach ((int i, (string name, string task, Texture picture)) in Achievements.Index())
        {
            // Fills row by row: entry 4 goes to column 1 and row 1, at 396, 112. Three columns
            // take 1176 of the sheet's 1200.
            var slot = Slot.TopLeft(i % Columns * (EntryWidth + Gap), i / Columns * (EntryHeight + Gap), EntryWidth,
                EntryHeight);
            SceneObject entry = list.Content.Owner.AddPlate($"Achievement_{i + 1}", slot, Theme.InkLight, 14)
                .Outlined(Theme.Hairline, 1.5f).Owner;
            SceneObject medal = entry.AddPlate("Medal", Slot.Left(8, 0, 84, 84), Theme.Slate, 9).Shaded(0.75f).Owner;
            // Icons are inset and tinted, while portraits fill the medal and take its corner
            // radius of 9. The number shown to AcheivementDisplay is i + 1, so the entry numbered
            // AnyBossAchievement still counts as an icon.
            if (i < BossTable.AnyBossAchievement)
                medal.AddPicture(picture, Slot.Inset(18), Theme.Ink);
            else
                medal.AddPicture(picture, Slot.Whole).CornerRadius = 9;
            SceneObject words = entry.AddGroup("Words", Slot.Inset(108, 0, 12, 0));
            words.AddLabel(name, Slot.Row(15, 26), Theme.Strong.Sized(23), Align.Left);
            words.AddLabel(task, Slot.Row(41, 22), Theme.Body.In(Theme.Muted).Sized(17), Align.Left);
            medal.Add(new AcheivementDisplay
            {
                whichAchievement = i + 1,
                achieveText = words.AddLabel("", Slot.Row(67, 20), Theme.Strong.Sized(16), Align.Left),
                achievedColor = Theme.Amber,
                achieveLight = Theme.Amber,
                notAchievedColor = Theme.Slate.Shaded(1.45f),
                achieveDark = Theme.Muted.Shaded(0.72f),
            });
        }
        return page.Root;
    }

    public static SceneObject BuildStatistics(SceneObject mainPage)
    {
        MenuPage page = MenuPage.Create(mainPage.World, "Canvas_Statistics", "Statistics").ReturnsTo(mainPage);
        // Returns the empty label for StatsDisplay to hold. Lines are 122 apart and 104 high, so
        // the fourth ends at 494, inside the sheet's 560.
        UiText AddLine(int line, Texture icon, Colour colour)
        {
            SceneObject panel = page.Sheet.AddPanel($"Statistic_{line + 1}", Slot.Top(0, 24 + line * 122, 720, 104))
                .SlidesIn(-50, 0, line * 0.06f);
            panel.AddDisc("Disc", Slot.Left(20, 0, 68, 68), colour, icon, inset: 15).Shaded(0.78f);
            return panel.AddLabel("", Slot.Inset(114, 0, 24, 0), Theme.Heading.Sized(36), Align.Left);
        }

        page.Root.Add<BossStats>();
        return page.Root.Add(new StatsDisplay
        {
            stats1Label = AddLine(0, Icons.Crown, Theme.Amber),
            stats2Label = AddLine(1, Icons.Tick, Theme.Teal),
            stats3Label = AddLine(2, Icons.Fist, Theme.Paper),
            stats4Label = AddLine(3, Icons.BrokenHeart, Theme.Danger),
        }).Owner;
    }

    /// <summary>Dims a scroll bar when the pointer has not been held for a while.</summary>
    public static void FadesWhenIdle(this SceneObject bar)
    {
        // The graph's clips animate opacity on the object itself, so it gets a group to carry that
        // value.
        bar.Add<OpacityGroup>();
        bar.Add(new StateMachine { Graph = ScrollBarGraph });
        bar.Add<ScrollBarFade>();
    }

    static PaintedTexture HeadAndShoulders(FigureLook look)
    {
        // The square frame scales with the figure's height, so short and tall bosses fill their
        // portraits alike. At height 1 it spans y 1.14 to 1.76.
        Vector2 head = new Vector2(0, 1.45f) * look.Physique.Height, reach = new(0.31f * look.Physique.Height);
        return new Portrait(look, ShowcaseMotion.Idle, yaw: 205, new Area(head - reach, head + reach), 144, 144)
            .In(look.Texture);
    }

    /// <summary>
    /// A state holds one constant opacity and leaves for the other as soon as the SlideOn flag
    /// differs from lit; the change takes 0.25 seconds.
    /// </summary>
    static State ScrollBarState(string name, float opacity, string other, bool lit) =>
        new(name, new Clip(name, 1, loops: true).Animate(Clip.Self, AnimatedProperty.Opacity, (0, opacity)))
        {
            Transitions =
                [new Transition(other, 0.25f) { When = machine => machine.GetBool(PageClips.SlideOn) != lit }],
        };
}
