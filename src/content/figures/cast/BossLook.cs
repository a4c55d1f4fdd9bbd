namespace Towerline.Content;

/// <summary>A boss, and his sword if he fights with one.</summary>
public sealed record BossLook(FigureLook Look, Sword? Sword = null)
{
    /// <summary>The swords are missing for a boss without one; the drawn one starts hidden.</summary>
    public (Figure Figure, SceneObject? Sheathed, SceneObject? Drawn) AddTo(SceneObject model)
    {
        Figure figure = Figure.AddTo(model, Look);
        (SceneObject OnBack, SceneObject InHand)? swords = Sword?.GiveTo(figure);
        return (figure, swords?.OnBack, swords?.InHand);
    }
}
