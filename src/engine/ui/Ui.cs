/*
 * Flattens the trees of all running pages into one list of items, ordered back to front, which
 * serves both for showing the pages and for finding what the pointer is on. LayOut sorts the pages
 * and starts Collect at each one's object; Collect walks down the children, carrying placement,
 * opacity and mask window along in a UiItem. The list is shared and refilled by each call, so a
 * result is good only until the next layout.
 */
namespace Towerline.Engine;

/// <summary>A world's pages: what they show, and what the pointer does to them.</summary>
public sealed partial class Ui
{
    const float Invisible = 0.004f;

    readonly World world;
    readonly List<UiPage> sortedPages = [];
    readonly List<UiItem> items = [];

    internal Ui(World world) => this.world = world;

    internal Roster<UiPage> Pages { get; } = new();

    /// <summary>All that is on the screen now, back to front. The next call reuses the list.</summary>
    public List<UiItem> LayOut()
    {
        items.Clear();
        Pages.CopyTo(sortedPages);
        sortedPages.Sort(BackToFront);
        var screen = new Area(Vector2.Zero, world.Device.ScreenSize);
        // Each page starts at full opacity with the whole screen open, so groups and masks above a
        // nested page do not affect it.
        foreach (UiPage page in sortedPages)
            Collect(page.Owner, new UiItem(page, page, Placement.Of(page.Owner), 1, screen, 0));
        return items;
    }

    /// <summary>The texts that are on the screen now. Allocates: for tools and tests.</summary>
    public IReadOnlyList<string> VisibleTexts() => [.. LayOut()
        .Where(item => item.Component is UiText { Text.Length: > 0, Colour.A: > Invisible } && IsInView(item))
        .Select(item => ((UiText)item.Component).Text)];

    /// <summary>A screen point at which the pointer would press the control with this label or object name.</summary>
    public Vector2? PointOf(string labelOrName)
    {
        bool IsCalledSo(SceneObject control) => control.Name == labelOrName
            || control.Tree()
                .Any(part => part.Find<UiText>() is { IsRunning: true } label && label.Text == labelOrName);

        foreach (UiItem item in Enumerable.Reverse(LayOut()))
        {
            // The middle of the part left open: a button from 0 to 100 across, masked up to 50,
            // gives 75. The control is passed over if something else would be hit there.
            Vector2 point = item.Placement.ScreenBounds.Within(item.Window).Centre;
            if (item.Component is not ScrollArea && TargetAt(point)?.Component == item.Component
                && IsCalledSo(item.Component.Owner))
                return point;
        }
        return null;
    }

    /// <summary>
    /// The serial settles equal orders, which List.Sort could otherwise leave in any sequence.
    /// </summary>
    static int BackToFront(UiPage a, UiPage b) =>
        a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Serial.CompareTo(b.Serial);

    static bool IsInView(UiItem item) =>
        item.Placement.PixelScale > Invisible && !item.Placement.ScreenBounds.Within(item.Window).IsEmpty;

    void Collect(SceneObject owner, UiItem item)
    {
        // Nested groups multiply: 0.5 within 0.5 gives 0.25. The item is a copy, so siblings are
        // not affected.
        if (owner.Find<OpacityGroup>() is { IsRunning: true } group)
            item = item with { Opacity = item.Opacity * group.Opacity };
        // Drops the whole branch, pointer targets included, which is how a faded group lets the
        // pointer through.
        if (item.Opacity < Invisible)
            return;

        // Added before the children, so that they lie in front, and before the mask narrows the
        // window, so that it does not cut its own object's graphics.
        for (int i = 0; i < owner.Components.Count; i++)
            if (owner.Components[i] is { IsRunning: true } component
                && (component is UiGraphic || TakesPointer(component)))
                items.Add(item with { Component = component });

        if (owner.Find<UiMask>() is { IsRunning: true } mask)
        {
            Area window = item.Placement.Upright.Within(item.Window);
            if (window.IsEmpty)
                return;
            // Windows intersect from mask to mask, but only the innermost corner radius is kept.
            item = item with { Window = window, WindowRadius = mask.CornerRadius * item.Placement.PixelScale };
        }
        // Nested pages are left out because LayOut starts from each page itself; they would
        // otherwise appear twice.
        for (int i = 0; i < owner.Children.Count; i++)
            if (owner.Children[i] is { IsLive: true } child && child.Find<UiPage>() is null)
                Collect(child, item with { Placement = item.Placement.Place(child) });
    }

    static bool TakesPointer(Component component) => component is PointerTarget { Interactive: true }
        || component is Behaviour behaviour && (behaviour.Steps & Steps.PointerDown) != 0;
}
