/*
 * Turns the pointer's state in each frame into hovering, holding, dragging, clicking, scrolling
 * and looking around. RunPointer lays out the pages, finds the topmost target under the pointer
 * and hands it to Hover, then to Press, and then calls Drag while the button is down or Release
 * while it is up. Hover must come before Press and Release, since a press holds whatever is
 * hovered and a click needs the hovered target to be the held one. TargetAt reads the list that
 * LayOut last filled, so a layout has to precede it.
 */
namespace Towerline.Engine;

public sealed partial class Ui
{
    /// <summary>
    /// How far, in page units, a press may wander before it counts as a drag and no longer as a click.
    /// </summary>
    const float ClickSlack = 10;

    const float LookPerPageUnit = 0.1f;

    PointerTarget? hovered, held;
    /// <summary>
    /// What may take over the press once it wanders too far; both are cleared on release.
    /// </summary>
    ScrollArea? scrollUnderPress;
    TrackPad? draggedPad;
    Vector2 pressPoint, lastPoint;

    InputFacade Input => world.Input;

    internal void RunPointer()
    {
        Input.WantsPointer = TopModalPage() is null && Input.IsShown(InputNames.MouseX);
        Vector2 point = Input.PointerPosition;
        bool pressed = Input.Pressed(InputNames.Pointer);

        // A captured pointer has no place on the screen, so it hovers over nothing.
        UiItem? under = null;
        if (!Input.WantsPointer || pressed || held is not null)
        {
            LayOut();
            under = TargetAt(point);
        }
        Hover(under?.Component.Owner.Find<PointerTarget>());

        if (pressed)
            Press(under, point);
        if (Input.Held(InputNames.Pointer))
            Drag(point);
        else
            Release();
        if (Input.Axis(InputNames.ScrollWheel) is var notches and not 0)
            under?.Component.Owner.FindAbove<ScrollArea>()?.TurnWheel(notches);
        lastPoint = point;
    }

    UiPage? TopModalPage()
    {
        UiPage? top = null;
        foreach (UiPage page in Pages)
            if (page.IsModal && (top is null || !Lies(page, below: top)))
                top = page;
        return top;
    }

    /// <summary>
    /// With no modal page nothing lies below, so the search in TargetAt runs through every item.
    /// </summary>
    static bool Lies(UiPage page, UiPage? below) => below is not null && BackToFront(page, below) < 0;

    UiItem? TargetAt(Vector2 point)
    {
        UiPage? modal = TopModalPage();
        // Items run back to front, so the first hit from the end is the topmost. Graphics are
        // passed over, so a label does not block the button beneath it.
        for (int i = items.Count - 1; i >= 0 && !Lies(items[i].Page, below: modal); i--)
            if (items[i].Component is not UiGraphic && items[i].Covers(point))
                return items[i];
        return null;
    }

    void Hover(PointerTarget? target)
    {
        hovered?.IsHovered = false;
        hovered = target is { IsRunning: true, Interactive: true } ? target : null;
        hovered?.IsHovered = true;
    }

    void Press(UiItem? under, Vector2 point)
    {
        pressPoint = lastPoint = point;
        Hold(hovered);
        if (under is not { Component.Owner: var owner, Page: var page })
            return;
        if (held is not { KeepsDrag: true })
            (scrollUnderPress, draggedPad) = (owner.FindAbove<ScrollArea>(), page.Owner.FindInTree<TrackPad>());
        Behaviour.SendPointerDown(owner);
    }

    void Drag(Vector2 point)
    {
        // On a 1920 by 1080 screen the scale is 1.5, so a press may wander 15 pixels.
        float scale = UiPage.ScaleFor(world.Device.ScreenSize);
        Vector2 moved = (point - lastPoint) / scale;
        if (held is { IsRunning: false })
            Hold(null);
        // The list takes the hold from a button pressed inside it, so letting go does not click
        // the button. With only a pad the hold becomes null, to the same end.
        if (Vector2.Distance(point, pressPoint) > ClickSlack * scale
            && (scrollUnderPress is not null || draggedPad is not null))
            Hold(scrollUnderPress);
        if (draggedPad is { IsRunning: true })
            Input.AddLook(moved.X * LookPerPageUnit, moved.Y * LookPerPageUnit);
        if (held is not null)
            world.Guard(held, (point, moved), static (target, drag) => target.Dragged(drag.point, drag.moved));
    }

    void Release()
    {
        PointerTarget? released = held;
        // Let go before the click, so a handler already finds the target no longer held.
        Hold(null);
        (scrollUnderPress, draggedPad) = (null, null);
        if (released is not null && released == hovered)
            world.Guard(released, static target => target.Clicked());
    }

    void Hold(PointerTarget? target)
    {
        held?.IsHeld = false;
        held = target;
        held?.IsHeld = true;
    }
}
