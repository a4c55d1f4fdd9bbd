/*
 * Draws one line for each of three pages, writes them into the page texts and shows the page that
 * currentDialog counts to. NextDialog only raises that count; FrameStep acts on it, and past the
 * last page it calls EndBriefing. That sets fightingBoss, on which BossMissionSystem and
 * ManageSideMissions wait, and resets the count and the draw for the next briefing.
 */
namespace Towerline.Game;

/// <summary>
/// The briefing: three pages of lines drawn by chance, the second naming the boss. Its end starts the fight.
/// </summary>
public sealed class RandomDialog : Behaviour
{
    const float WritingSeconds = 0.3f;
    const int Pages = 3;

    static readonly string[] Greetings =
    [
        "Heard that you guys are in trouble, what seems to be the problem officer?",
        "I've been fighting crime all day what could possibly go wrong this time?",
        "It looks like you guys need help, what can I do you for?",
        "Who's the maniac causing trouble in the steets this time?",
    ];

    /// <summary>
    /// These lines go through string.Format, where {0} becomes the boss's name. A literal brace has
    /// to be doubled here, but not in the other two tables, which are written as they stand.
    /// </summary>
    static readonly string[] Reports =
    [
        "A very dangerous criminal mastermine who goes by the name '{0}' is currently on the loose. "
            + "The thugs you've beaten and brought to us were from his operations, now he's all alone.",
        "{0} has gone rampage thoughout the city and no one can stop him. We need your help to take him down.",
        "We're having a another problem with {0}, the criminal won't stop causing trouble and seems too overpowered "
            + "for us to handle.",
        "Some creep named '{0}' is sending threats to the police, punk thinks he can mess with us when we've got a "
            + "superhero. Go teach him a lesson.",
    ];

    static readonly string[] Vows =
    [
        "I think it's about time they see how strong I really am.",
        "I'm ready to kick ass and chew gum, but there's no more gum.",
        "He's getting ready for a world of pain.",
        "It's time to show the true meaning of vengeance.",
    ];

    public SceneObject dialog1 = null!, dialog2 = null!, dialog3 = null!;
    public int currentDialog;
    public UiText dialog1_Speech = null!, dialog2_Speech = null!, dialog3_Speech = null!;
    public int dialog1_Conversation, dialog2_Conversation, dialog3_Conversation;
    public bool randomizeSpeech;
    public SceneObject? gameManagerSave;
    public float settingConversation = WritingSeconds;

    public void NextDialog()
    {
        World.PlayMenuSound(MenuSounds.Select);
        currentDialog++;
    }

    protected override void FrameStep()
    {
        if (!World.Knows(ref gameManagerSave, ObjectNames.GameManager))
            return;
        GameManager game = gameManagerSave.Get<GameManager>();
        if (Once(ref randomizeSpeech))
            DrawLines();
        // The lines are written again in each frame of this short time, so a boss name that
        // changes within it still gets into the text. A later change does not show.
        if (Time.RunDown(ref settingConversation))
            WriteLines(game.currentBossName);

        // The count starts at 0. Two calls of NextDialog bring it to 2, the last page; the third
        // makes it 3, which hides all the pages and ends the briefing in the same frame.
        dialog1.Active = currentDialog == 0;
        dialog2.Active = currentDialog == 1;
        dialog3.Active = currentDialog == 2;
        if (currentDialog >= Pages)
            EndBriefing(game);
    }

    void EndBriefing(GameManager game)
    {
        game.fightingBoss = true;
        // The count and the draw flag are reset along with this, so when the object is switched on
        // again it opens at the first page with newly drawn lines.
        Owner.Active = false;
        (currentDialog, randomizeSpeech) = (0, false);
    }

    void DrawLines()
    {
        dialog1_Conversation = Dice.Range(0, Greetings.Length);
        dialog2_Conversation = Dice.Range(0, Reports.Length);
        dialog3_Conversation = Dice.Range(0, Vows.Length);
        // Starting the time here, before FrameStep runs it down, gets the new lines written in the
        // frame in which they are drawn.
        settingConversation = WritingSeconds;
    }

    void WriteLines(string boss)
    {
        dialog1_Speech.Text = Greetings[dialog1_Conversation];
        dialog2_Speech.Text = string.Format(Reports[dialog2_Conversation], boss);
        dialog3_Speech.Text = Vows[dialog3_Conversation];
    }
}
