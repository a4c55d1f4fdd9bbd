/*
 * Rewrites the text only in frames where the manager's respect differs from the value shown last.
 */
namespace Towerline.Game;

/// <summary>Shows respect in its text, as a percentage.</summary>
public sealed class RespectDisplay : Behaviour
{
    public SceneObject? gameManager_Save;

    float? shown;

    protected override void FrameStep()
    {
        if (!World.Knows(ref gameManager_Save, ObjectNames.GameManager))
            return;
        float respect = gameManager_Save.Get<GameManager>().respect;
        // shown starts as null, so a respect of 0 is written too; 41.6 reads as 42%.
        if (respect != shown)
            Get<UiText>().Text = $"{respect:F0}%";
        shown = respect;
    }
}
