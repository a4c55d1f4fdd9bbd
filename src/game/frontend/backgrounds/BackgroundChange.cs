namespace Towerline.Game;

/// <summary>Hands over to another background when this one's clip has run out.</summary>
public sealed class BackgroundChange : Behaviour
{
    /// <summary>For each background, the entry that each draw leads to.</summary>
    static readonly int[][] Successors = [[1, 1, 2], [0, 2, 2], [0, 1, 0], [0, 1, 2]];

    /// <summary>From 1.</summary>
    public int thisBackground;

    public SetFirstBackground movingBackground = null!;
    public int whichBackground;

    public void Menu_Background_Change()
    {
        whichBackground = Dice.Range(0, SetFirstBackground.Choices);
        if (thisBackground >= 1 && thisBackground <= Successors.Length)
            movingBackground.ShowOnly(Successors[thisBackground - 1][whichBackground]);
    }
}
