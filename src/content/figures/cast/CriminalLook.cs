namespace Towerline.Content;

/// <summary>A criminal and what he holds in his right hand.</summary>
public sealed record CriminalLook(FigureLook Look, Prop? Weapon = null)
{
    /// <summary>The muzzle, which only a pistol has, faces along the barrel.</summary>
    public (Figure Figure, SceneObject? Muzzle) AddTo(SceneObject model)
    {
        Figure figure = Figure.AddTo(model, Look);
        SceneObject? held = Weapon?.PutInHand(figure);
        return (figure, Weapon == Weapons.Pistol ? Weapons.AddMuzzle(held!) : null);
    }
}
