namespace Towerline.Game;

/// <summary>Picks up whatever its object touches that carries a listed tag, and shows a count for each tag.</summary>
public sealed class ItemManager : Behaviour
{
    public ItemList[] itemList = [];

    // Removal waits for the end of the frame, and one item may be touched many times before that.
    readonly HashSet<SceneObject> pickedUp = [];

    protected override void CapsuleHit(Contact contact) => PickUp(contact.Other.Owner);

    protected override void ContactStay(Contact contact) => PickUp(contact.Other.Owner);

    protected override void TriggerStay(Shape other) => PickUp(other.Owner);

    protected override void PhysicsStep()
    {
        foreach (ItemList entry in itemList)
        {
            entry.WriteCount();
            entry.KeepHudUp(World, itemList.Length);
        }
    }

    protected override void LateStep()
    {
        pickedUp.Clear();
        foreach (ItemList entry in itemList)
            entry.KeepHudUp(World, itemList.Length);
    }

    void PickUp(SceneObject touched)
    {
        if (!Enabled || pickedUp.Contains(touched))
            return;
        foreach (ItemList entry in itemList)
        {
            if (entry.itemTag != touched.Tag)
                continue;
            entry.currentValue++;
            pickedUp.Add(touched);
            touched.Remove();
        }
    }
}
