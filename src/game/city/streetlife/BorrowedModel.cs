namespace Towerline.Game;

/// <summary>
/// Walkers and cars come and go by the dozen every second of a swing, and their models are most of what they cost to
/// build. So each borrows its model from a shelf of spares, and hands it back when it is removed.
/// </summary>
public sealed class BorrowedModel : Behaviour
{
    // When he is moved in one leap, the new crowd is built before the old has gone; the surplus is not kept.
    const int MostSpares = 220;

    public SceneObject Shelf = null!, Model = null!;

    /// <summary>Puts up a template's shelf, with about as many spares as the busiest streets need.</summary>
    public static void Stock(SceneObject spares, ObjectTemplate template, int count)
    {
        SceneObject shelf = spares.AddChild(template.Name);
        shelf.Active = false;
        for (int i = 0; i < count; i++)
            spares.World.Spawn(template, shelf);
    }

    /// <summary>Gives an object a spare model from the shelf of the template's name, or a new one.</summary>
    public static SceneObject For(SceneObject borrower, ObjectTemplate template)
    {
        SceneObject shelf = borrower.World.Find(ObjectNames.SpareModels)!.Child(template.Name)!;
        SceneObject model = shelf.Children is [.., var spare] ? spare : borrower.World.Spawn(template);
        model.SetParent(borrower, keepWorldPose: false);
        borrower.Add(new BorrowedModel { Shelf = shelf, Model = model });
        return model;
    }

    protected override void OnRemoved()
    {
        if (Shelf.Exists() && Shelf.Children.Count < MostSpares)
            Model.SetParent(Shelf, keepWorldPose: false);
    }
}
