namespace Towerline.Game;

/// <summary>Holds the main menu's four backgrounds, and starts on one of the first three.</summary>
public sealed class SetFirstBackground : Behaviour
{
    public const int Choices = 3;

    public List<SceneObject> backgrounds = [];
    public bool backgroundSet;
    public int whichBackground;

    public void ShowOnly(int entry)
    {
        for (int i = 0; i < backgrounds.Count; i++)
            backgrounds[i].Active = i == entry;
    }

    protected override void FrameStep()
    {
        if (!Once(ref backgroundSet))
            return;
        whichBackground = Dice.Range(0, Choices);
        ShowOnly(whichBackground);
    }
}
