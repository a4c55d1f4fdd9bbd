/*
 * Assembles interactive controls from the plain plates, groups, pictures and labels of the other
 * widgets. Each method first builds the visible pieces as child objects, then adds one behaviour
 * component (Button, Slider or ScrollArea) that is given references to the pieces it drives. Looks
 * for hovering and pressing are built at once but with opacity 0, so they stay unseen until
 * something fades them in. The two button methods share AddFace for their base and MakeButton for
 * their behaviour.
 */
namespace Towerline.Content;

public static partial class Widgets
{
    extension(SceneObject parent)
    {
        /// <summary>A button named after its label. Its own object carries the face's image.</summary>
        public Button AddButton(
            string label, Slot slot, Action? handler, ButtonStyle? style = null, Texture? icon = null)
        {
            style ??= ButtonStyle.Plain;
            SceneObject face = parent.AddFace(label, slot, style, Theme.ButtonRadius);
            if (icon is null)
            {
                // Without an icon the label keeps the same inset on both sides, so its default
                // centring holds for the whole face.
                face.AddLabel(label, Slot.Inset(14, 0, 14, 0), Theme.Strong.In(style.Lettering));
            }
            else
            {
                face.AddPicture(icon, Slot.Left(16, 0, 26, 26), style.Lettering);
                // The icon ends at 16 + 26 = 42, so a left inset of 56 leaves a gap of 14 before
                // the text.
                face.AddLabel(label, Slot.Inset(56, 0, 14, 0), Theme.Strong.In(style.Lettering), Align.Left);
            }
            // Comes after the icon and label, because the hover and press plates it adds are meant
            // to lie over them.
            return face.MakeButton(handler);
        }

        /// <summary>A round button that shows only an icon.</summary>
        public Button AddIconButton(string name, Texture icon, Slot slot, Action? handler, ButtonStyle? style = null)
        {
            style ??= ButtonStyle.Plain;
            SceneObject face = parent.AddFace(name, slot, style, UiImage.Round);
            // The inset is taken from the height alone and used on all four sides: a slot of 50 by
            // 50 leaves 11.5 around an icon of 27 by 27. A slot that is not square would stretch
            // the icon's rectangle.
            face.AddPicture(icon, Slot.Inset(slot.Size.Y * 0.23f), style.Lettering);
            // The radius has to be given again, or both looks would take the default button
            // corners and not follow the round face.
            return face.MakeButton(handler, UiImage.Round);
        }

        /// <summary>
        /// Makes this object itself a button, a card for instance, with hover and press looks over its content.
        /// </summary>
        public Button MakeButton(Action? handler, float radius = Theme.ButtonRadius) => parent.Add(new Button
        {
            Handler = handler,
            HoverLook = parent.AddPlate("Hover", Slot.Inset(-2), Colour.White.WithAlpha(0.14f), radius + 2)
                .Outlined(Theme.Paper, 2).Owner.FadedOut(),
            PressLook = parent.AddPlate("Press", Slot.Whole, Theme.Ink.WithAlpha(0.35f), radius).Owner.FadedOut(),
        });

        /// <summary>A gauge from 0 to 1.</summary>
        public Slider AddBar(string name, Slot slot, Colour colour)
        {
            SceneObject track = parent.AddPlate(name, slot, Colour.Black.WithAlpha(0.45f), UiImage.Round).Owner;
            UiImage bar = track.AddPlate("Fill", Slot.Whole, colour, UiImage.Round).Shaded(0.78f);
            // The fill is built over the whole track, which agrees with a starting value of 1.
            // With no knob and no input, the gauge changes only when code sets its value.
            return track.Add(new Slider { Interactive = false, Bar = bar, Value = 1 });
        }

        /// <summary>A slider that can be grabbed anywhere in its slot.</summary>
        public Slider AddSlider(string name, Slot slot, float least = 0, float most = 1)
        {
            SceneObject slider = parent.AddGroup(name, slot);
            // Leaves a track 10 high whatever the slot's height: a slot of 40 gives 15 above and
            // 15 below. The rest of the height still belongs to the slider's own group, not to the
            // track.
            float clearance = (slot.Size.Y - 10) / 2;
            SceneObject track =
                slider.AddPlate("Track", Slot.Inset(0, clearance, 0, clearance), Theme.Slate, UiImage.Round).Owner;
            UiImage bar = track.AddPlate("Fill", Slot.Whole, Theme.Teal, UiImage.Round);
            SceneObject knob = slider.AddGroup("Knob", Slot.Centre(26, 26));
            // The negative inset makes the halo 40 across around the knob of 26. It is added
            // before the face so as to lie beneath it.
            OpacityGroup halo = knob.AddPlate("Halo", Slot.Inset(-7), Theme.Teal.WithAlpha(0.35f), UiImage.Round)
                .Owner.FadedOut();
            knob.AddPlate("Face", Slot.Whole, Theme.Paper, UiImage.Round).Shaded(0.85f);
            return slider.Add(new Slider
            {
                Least = least,
                Most = most,
                Value = most,
                Bar = bar,
                Knob = knob.Get<RectLayout>(),
                HoverLook = halo,
                PressLook = knob.AddPlate("Press", Slot.Inset(6), Theme.Teal, UiImage.Round).Owner.FadedOut(),
            });
        }

        /// <summary>
        /// A window on content of that height, with a scroll bar at its right. Fill its <c>Content</c>.
        /// </summary>
        public ScrollArea AddScrollList(string name, Slot slot, float contentHeight)
        {
            SceneObject list = parent.AddGroup(name, slot);
            // The mask sits on the window, not on the list, so the scroll bar beside it is not
            // part of the masked content. Of the 16 kept free at the right, the bar takes 6 and
            // the gap 10.
            SceneObject window = list.AddGroup("Window", Slot.Inset(0, 0, 16, 0)).Add<UiMask>().Owner;
            // The anchor runs along the parent's right edge from bottom to top, so the height of 0
            // adds nothing to the full stretch.
            var barSlot =
                new Slot(new Area(Vector2.UnitX, Vector2.One), new Vector2(1, 0.5f), Vector2.Zero, new Vector2(6, 0));
            SceneObject bar = list.AddPlate("ScrollBar", barSlot, Theme.Hairline, UiImage.Round).Owner;
            return window.Add(new ScrollArea
            {
                Content = window.AddGroup("Content", Slot.Row(0, contentHeight)).Get<RectLayout>(),
                Thumb = bar.AddPlate("Thumb", Slot.Whole, Theme.Teal, UiImage.Round).Owner.Get<RectLayout>(),
            });
        }

        SceneObject AddFace(string name, Slot slot, ButtonStyle style, float radius) =>
            parent.AddPlate(name, slot, style.Face, radius).Outlined(Theme.Hairline, 1.5f).Shaded(0.8f).Owner;
    }
}
