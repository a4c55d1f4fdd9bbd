/*
 * Asks GameManager again every frame, so an achievement won while the image is shown appears
 * without a reload.
 */
namespace Towerline.Game;

/// <summary>Colours an achievement's image, and says in a text whether it has been won.</summary>
public sealed class AcheivementDisplay : Behaviour
{
    /// <summary>From 1.</summary>
    public int whichAchievement;

    public UiText achieveText = null!;
    public SceneObject? gameManagerSave;
    public Colour achievedColor, notAchievedColor, achieveDark, achieveLight;

    protected override void FrameStep()
    {
        // Nothing is painted before GameManager is found, or for a number outside 1 to
        // AchievementCount; an unset 0 leaves the text and colours as they were.
        if (!World.Knows(ref gameManagerSave, ObjectNames.GameManager)
            || whichAchievement is < 1 or > GameManager.AchievementCount)
            return;
        bool won = gameManagerSave.Get<GameManager>().HasAchievement(whichAchievement);
        (achieveText.Text, achieveText.Colour, Get<UiImage>().Colour) = won
            ? ("Achieved", achieveLight, achievedColor)
            : ("Not Achieved", achieveDark, notAchievedColor);
    }
}
