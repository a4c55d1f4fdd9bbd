namespace Towerline.Content;

/// <summary>The pieces that pages are made of. Each adds a child in a slot of its parent.</summary>
public static partial class Widgets
{
    /// <summary>A page that leaves the pointer to the game.</summary>
    public static SceneObject CreatePage(this World world, string name, int order) =>
        world.Create(name).Add(new UiPage { Order = order }).Owner;

    /// <summary>A page that frees the pointer and shuts it out from the pages below.</summary>
    public static SceneObject CreateMenuPage(this World world, string name, int order = PageOrder.Menu) =>
        world.Create(name).Add(new UiPage { Order = order, IsModal = true }).Owner;

    extension(SceneObject parent)
    {
        /// <summary>An empty rectangle to put other widgets in.</summary>
        public SceneObject AddGroup(string name, Slot slot) => parent.AddChild(name, new Vector3(slot.Offset, 0))
            .Add(new RectLayout { Anchor = slot.Anchor, Origin = slot.Origin, Size = slot.Size }).Owner;

        /// <summary>A flat, rounded patch of colour.</summary>
        public UiImage AddPlate(string name, Slot slot, Colour colour, float radius = 0) =>
            parent.AddGroup(name, slot).Add(new UiImage { Colour = colour, CornerRadius = radius });

        /// <summary>A see-through plate with a fine rim, for the HUD.</summary>
        public SceneObject AddGlass(string name, Slot slot, float radius = UiImage.Round) =>
            parent.AddPlate(name, slot, Theme.Glass, radius).Outlined(Theme.Hairline, 1.5f).Owner;

        /// <summary>A raised card for a menu.</summary>
        public SceneObject AddPanel(string name, Slot slot)
        {
            SceneObject panel = parent.AddGroup(name, slot);
            panel.AddPlate("Shadow", Slot.Inset(4, 12, 4, -4), Colour.Black.WithAlpha(0.45f), Theme.PanelRadius)
                .Softness = 16;
            panel.AddPlate("Face", Slot.Whole, Theme.InkLight, Theme.PanelRadius).Outlined(Theme.Hairline, 1.5f)
                .Shaded(0.72f);
            return panel;
        }

        /// <summary>Dims all that lies behind the page.</summary>
        public UiImage AddBackdrop(float opacity = 0.86f) =>
            parent.AddPlate("Backdrop", Slot.Inset(-2), Theme.Ink.WithAlpha(opacity)).Shaded(0.55f);

        /// <summary>A picture, or one of the <see cref="Icons"/> in a colour.</summary>
        public UiImage AddPicture(Texture texture, Slot slot, Colour? colour = null) =>
            parent.AddGroup(texture.Name, slot).Add(new UiImage { Texture = texture, Colour = colour ?? Colour.White });

        /// <summary>An icon on a round plate, so far in from its rim. Gives the plate.</summary>
        public UiImage AddDisc(string name, Slot slot, Colour colour, Texture icon, float inset, Colour? tint = null)
        {
            UiImage disc = parent.AddPlate(name, slot, colour, UiImage.Round);
            disc.Owner.AddPicture(icon, Slot.Inset(inset), tint ?? Theme.Ink);
            return disc;
        }

        public UiText AddLabel(string text, Slot slot, TextStyle style, Vector2? align = null, string name = "Label") =>
            parent.AddGroup(name, slot).Add(new UiText
            {
                Text = text,
                Size = style.Size,
                Colour = style.Colour,
                Weight = style.Weight,
                LetterSpacing = style.LetterSpacing,
                Wraps = style.Wraps,
                Alignment = align ?? new Vector2(0.5f),
                OutlineWidth = style.StandsAlone ? 1 + style.Size / 40 : 0,
                OutlineColour = Theme.Ink,
                Shadow = style.StandsAlone ? Theme.Ink.WithAlpha(0.6f) : Colour.Clear,
            });

        /// <summary>A page's title over a short amber rule.</summary>
        public UiText AddTitle(string text, Slot slot)
        {
            UiText title = parent.AddLabel(text, slot, Theme.Title, Align.Left, "Title");
            title.Owner.AddPlate("Rule", Slot.BottomLeft(2, -12, 64, 5), Theme.Amber, UiImage.Round);
            return title;
        }

        /// <summary>
        /// The name of a key on a small cap as wide as the name needs; the slot gives place and height.
        /// </summary>
        public SceneObject AddKeyCap(string key, Slot slot)
        {
            static float Breadth(char letter) =>
                "filtr".Contains(letter) ? 0.26f : char.IsUpper(letter) ? 0.56f : 0.42f;
            float height = slot.Size.Y, width = height * (0.44f + key.Sum(Breadth));
            SceneObject cap = parent.AddPlate("Key", slot with { Size = new(width, height) }, Theme.Paper, height / 4)
                .Shaded(0.85f).Owner;
            cap.AddLabel(key, Slot.Inset(2, 0, 2, 0), Theme.Strong.In(Theme.Ink).Sized(height * 0.72f));
            return cap;
        }
    }

    public static UiImage Outlined(this UiImage image, Colour colour, float width)
    {
        (image.OutlineColour, image.OutlineWidth) = (colour, width);
        return image;
    }

    /// <summary>Darkens it towards its bottom edge.</summary>
    public static UiImage Shaded(this UiImage image, float brightnessAtBottom)
    {
        image.BottomTint = Colour.White.Shaded(brightnessAtBottom);
        return image;
    }

    /// <summary>Switches the object off, for what is shown only later.</summary>
    public static SceneObject Hidden(this SceneObject item)
    {
        item.Active = false;
        return item;
    }

    /// <summary>Fades the object in whenever it is shown, also in a paused game.</summary>
    public static SceneObject FadesIn(this SceneObject item, float seconds = 0.15f)
    {
        Clip fade = new Clip("Fade_In", seconds).Animate(Clip.Self, AnimatedProperty.Opacity, (0, 0.1f), (seconds, 1));
        item.Add<OpacityGroup>();
        return item.Add(new ClipPlayer { Clips = [fade], PlaysWhenShown = true, IgnoresTimeScale = true }).Owner;
    }

    /// <summary>
    /// Slides the object into its place from so far away whenever it is shown, also in a paused game.
    /// </summary>
    public static SceneObject SlidesIn(this SceneObject item, float x, float y, float delay = 0, float seconds = 0.3f)
    {
        Vector3 place = item.LocalPosition, away = new(x, y, 0);
        Clip slide = new Clip("Slide_In", delay + seconds)
            .Animate(Clip.Self, AnimatedProperty.Opacity, (delay, 0), (delay + seconds * 0.6f, 1))
            .Move(Clip.Self,
                (delay, place + away), (delay + seconds * 0.4f, place + away * 0.25f), (delay + seconds, place));
        item.Add<OpacityGroup>();
        return item.Add(new ClipPlayer { Clips = [slide], PlaysWhenShown = true, IgnoresTimeScale = true }).Owner;
    }

    /// <summary>Makes the object see-through until something fades it in.</summary>
    public static OpacityGroup FadedOut(this SceneObject item) => item.Add(new OpacityGroup { Opacity = 0 });
}
