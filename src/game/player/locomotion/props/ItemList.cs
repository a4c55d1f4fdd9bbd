namespace Towerline.Game;

/// <summary>
/// One kind of collectible of an <see cref="ItemManager"/>: its count, and the icon and text that show it.
/// </summary>
public sealed class ItemList
{
    const int HudLayer = 5;

    public string itemTag = "Coin";
    public Texture? itemUI;

    /// <summary>
    /// x and y move the holder's lower left anchor, in hundredths of its parent; z is its drawing order.
    /// </summary>
    public Vector3 uIPosition = new(7, 163, 1);

    public Vector2 uIScale = new(60, 60), uITextPosition = new(82, -3);
    public FontWeight font;
    public int fontSize = 72;

    /// <summary>In tenths.</summary>
    public int outlineSize = 19;

    public Colour fontColor = Colour.White, outlineColor = Colour.Black;
    public string itemCountPrefix = "", itemCountSuffix = "";
    public bool useItemLimit = true, addZerosBeforeItemCount = true;
    public int maximumItemLimit = 99;
    public int currentValue;
    public string itemCount = "";

    /// <summary>
    /// Made when missing. The holder shows only on a page, so a scene that wants it seen supplies it.
    /// </summary>
    public SceneObject? itemHolder, item, text;

    public Vector2 anchorMin;

    int? writtenValue;
    string label = "";

    internal void WriteCount()
    {
        if (useItemLimit)
            currentValue = Math.Min(currentValue, maximumItemLimit);
        if (writtenValue == currentValue)
            return;
        writtenValue = currentValue;
        int digits = useItemLimit && addZerosBeforeItemCount ? $"{maximumItemLimit}".Length : 0;
        itemCount = $"{currentValue}".PadLeft(digits, '0');
        label = itemCountPrefix + itemCount + itemCountSuffix;
    }

    internal void KeepHudUp(World world, int entries)
    {
        if (!itemHolder.Exists())
            itemHolder = OnHud(world.Create(itemTag + "Holder"));
        itemHolder.LocalScale = Vector3.One;

        if (item.Exists())
            ShowIcon(item, itemHolder);
        else if (itemUI is not null && itemHolder.Children.Count < entries)
            item = OnHud(itemHolder.AddChild(itemTag + "Image")).Add(new UiImage { Texture = itemUI }).Owner;

        if (text.Exists())
            ShowCount(text);
        else if (itemHolder.Children.Count < entries + 1)
            text = OnHud(itemHolder.AddChild(itemTag + "Text")).Add<UiText>().Owner;
    }

    static SceneObject OnHud(SceneObject part)
    {
        part.Layer = HudLayer;
        part.Add<RectLayout>();
        return part;
    }

    void ShowIcon(SceneObject icon, SceneObject holder)
    {
        icon.Get<RectLayout>().Size = uIScale;
        icon.Get<UiImage>().Texture = itemUI;
        holder.MoveAmongSiblings((int)uIPosition.Z);

        RectLayout layout = holder.Get<RectLayout>();
        if (anchorMin == Vector2.Zero)
            anchorMin = layout.Anchor.Min;
        layout.Anchor = layout.Anchor with { Min = anchorMin + uIPosition.AsVector2() / 100 };
        (layout.Offset, layout.Size, layout.Origin) = (Vector2.Zero, Vector2.Zero, new Vector2(0.5f));
    }

    void ShowCount(SceneObject counter)
    {
        UiText line = counter.Get<UiText>();
        (line.Text, line.Weight, line.Size, line.Colour) = (label, font, fontSize, fontColor);
        (line.Alignment, line.OutlineColour, line.OutlineWidth) =
            (new Vector2(0, 0.5f), outlineColor, outlineSize / 10f);

        // Room enough that the line is never set smaller to fit.
        RectLayout layout = counter.Get<RectLayout>();
        layout.Size = new Vector2(label.Length * fontSize, fontSize);
        (layout.Origin, layout.Offset) = (line.Alignment, uITextPosition);
    }
}
