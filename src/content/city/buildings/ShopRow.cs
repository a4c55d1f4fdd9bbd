namespace Towerline.Content;

enum ShopWindow
{
    Shelves,
    Tables,
    Clothes,
    Plants,
    Pictures,
    Entrance,
    Shutter,
}

sealed record Shop(string Name, ShopWindow Window, int Paint, int Letters, bool HasAwning = false);

/// <summary>
/// Four shop fronts side by side on a texture that repeats along a street. The second is always an entrance.
/// </summary>
sealed class ShopRow
{
    public const int Count = 4;

    const float Height = CityBuilding.ShopHeight, Width = 2 * Height, SignFoot = 3.3f;
    const float AwningMargin = 0.6f, AwningTop = 3.25f, AwningFold = 2.85f, AwningHem = 2.65f, AwningReach = 0.8f;

    static readonly Colour Room = Colour.Hex(0xB98A52), Dark = Colour.Hex(0x2C2A30), Brass = Colour.Hex(0xE0B860);
    static readonly int[] Goods = [0xE8564A, 0xFFC145, 0x3FB6A8, 0xF4F1E8, 0x5A8FD8, 0x8FC45A, 0xE88AB0];

    readonly Colour wall;
    readonly Walling walling;
    readonly Shop[] shops;

    public ShopRow(int wall, Walling walling, params Shop[] shops)
    {
        (this.wall, this.walling, this.shops) = (Colour.Hex(wall), walling, shops);
        Material = Sheet.Material($"Shops from {shops[0].Name}", 2048, 256, Height, Paint) with { Gloss = 0.4f };
    }

    public Material Material { get; }

    /// <summary>Fills the ground storey of a wall with so many of the shops, beginning with one.</summary>
    public void AddTo(MeshBuilder mesh, PlotEdge wall, int first, int count)
    {
        // Kept half a pixel inside the picture, whose top would otherwise bleed into its foot.
        mesh.Wall(wall, 0, Height, Colour.White, Colour.White,
            new Vector2((float)first / Count, 0.004f), new Vector2((float)(first + count) / Count, 0.996f));
        for (int i = 0; i < count; i++)
        {
            float width = wall.Length / count;
            if (shops[(first + i) % Count].HasAwning)
                AddAwning(mesh, wall with { Start = wall.At(i * width), Length = width }, first + i);
        }
    }

    /// <summary>It takes its stripes from the patch of the picture that it covers.</summary>
    static void AddAwning(MeshBuilder mesh, PlotEdge front, int shop)
    {
        const float Left = AwningMargin / Width, Right = 1 - Left;
        Vector2 Uv(float across, float height) => new((shop + across) / Count, height / Height);
        Vector3 At(float across, float reach, float height) => front.At(across * front.Length, reach, height);

        Vector3 hem = At(Left, AwningReach, AwningHem), fold = At(Left, AwningReach, AwningFold);
        Vector3 top = At(Left, 0, AwningTop);
        Vector3 along = front.Along * front.Length * (Right - Left), under = At(Left, 0, AwningHem);
        mesh.PlainUv = Uv(Left + 0.03f, AwningFold);
        mesh.Quad(fold, along, top - fold, Colour.White, Uv(Left, AwningFold), Uv(Right, AwningTop - 0.05f))
            .Quad(hem, along, fold - hem, Colour.White, Uv(Left, AwningHem + 0.03f), Uv(Right, AwningFold))
            .Quad(under, along, hem - under, Colour.White, Uv(Left, AwningFold), Uv(Right, AwningFold))
            .Face(Colour.White, under, top, fold, hem)
            .Face(Colour.White, hem + along, fold + along, top + along, under + along);
    }

    void Paint(Sheet sheet)
    {
        if (walling == Walling.Brick)
            sheet.Masonry(Count * Width, Height, 80, 26, wall, joints: 1.15f);
        else
            sheet.Masonry(Count * Width, Height, 32, 8, wall, joints: 0.82f);
        sheet.Gradient(0, 0, Count * Width, 0.6f, wall.Shaded(0.55f), wall.Shaded(0.72f));
        for (int i = 0; i < Count; i++)
        {
            Sheet front = sheet.From(i * Width, 0);
            var dice = new Dice(shops[i].Paint + i);
            if (shops[i].Window == ShopWindow.Entrance)
                PaintEntrance(front, shops[i]);
            else if (shops[i].Window == ShopWindow.Shutter)
                PaintLoadingDoor(front, shops[i]);
            else
                PaintShop(front, shops[i], dice);
        }
        sheet.Gradient(0, Height - 0.35f, Count * Width, 0.35f, Colour.Clear, Colour.Black.WithAlpha(0.3f));
    }

    static void PaintShop(Sheet sheet, Shop shop, Dice dice)
    {
        Colour paint = Colour.Hex(shop.Paint);
        sheet.Rect(0.55f, 0.1f, Width - 1.1f, 3.3f, paint.Shaded(0.85f));
        PaintSign(sheet, shop, 0.45f, Width - 0.9f);
        bool doorOnLeft = dice.Chance(0.5f);
        PaintDoor(sheet.From(doorOnLeft ? 0.85f : Width - 2.05f, 0), paint);
        for (int i = 0; i < 2; i++)
        {
            Sheet window = sheet.From((doorOnLeft ? 2.3f : 0.85f) + i * 3.1f, 0.8f);
            window.Rect(0.1f, -0.5f, 2.75f, 0.35f, paint.Shaded(0.68f));
            window.Glassy.Shining(0.85f).Gradient(0, 0, 2.95f, 2.3f, Room.Shaded(0.55f), Room.Shaded(1.15f));
            PaintDisplay(window.Glassy.Shining(0.75f), shop.Window, dice);
            window.Line(0.5f, 0.3f, 1.5f, 2.05f, 0.4f, Colour.White.WithAlpha(0.09f));
            window.Line(1.1f, 0.2f, 2.2f, 2.15f, 0.12f, Colour.White.WithAlpha(0.09f));
        }

        const int Stripes = 15;
        const float Stripe = (Width - 2 * AwningMargin) / Stripes;
        for (int i = 0; i < Stripes && shop.HasAwning; i++)
            sheet.Shining(0.22f).Rect(AwningMargin + i * Stripe, AwningHem, Stripe, AwningTop - AwningHem,
                i % 2 == 0 ? paint : Palette.OffWhite);
    }

    static void PaintSign(Sheet sheet, Shop shop, float left, float width)
    {
        sheet.Rect(left, SignFoot - 0.08f, width, 0.1f, Colour.Black.WithAlpha(0.35f));
        sheet.Shining(0.25f).Rect(left, SignFoot, width, 0.92f, Colour.Hex(shop.Paint), cornerRadius: 0.06f);
        sheet.Shining().Text(shop.Name, left + width / 2, SignFoot + 0.46f, 0.46f, width - 0.8f,
            Colour.Hex(shop.Letters));
    }

    static void PaintDoor(Sheet sheet, Colour paint)
    {
        sheet.Rect(0, 0.15f, 1.2f, 2.95f, paint.Shaded(0.55f));
        sheet.Glassy.Shining(0.7f).Gradient(0.15f, 0.6f, 0.9f, 1.7f, Room.Shaded(0.45f), Room.Shaded(0.85f));
        sheet.Glassy.Shining(0.8f).Rect(0.1f, 2.5f, 1, 0.5f, Room);
        sheet.Rect(0.15f, 1.15f, 0.9f, 0.06f, Brass);
    }

    static void PaintDisplay(Sheet sheet, ShopWindow kind, Dice dice)
    {
        Colour Any() => Colour.Hex(dice.Pick(Goods)).LerpTo(Room, 0.15f);
        for (float x = 0.55f; x < 2.6f; x += 0.92f)
        {
            switch (kind)
            {
                case ShopWindow.Shelves:
                    for (float y = 0.1f; y < 1.8f; y += 0.6f)
                    {
                        sheet.Rect(x - 0.46f, y - 0.06f, 0.92f, 0.06f, Dark);
                        for (int item = 0; item < 4; item++)
                            sheet.Rect(x - 0.42f + item * 0.22f, y, 0.17f, dice.Range(0.2f, 0.42f), Any(), 0.03f);
                    }
                    break;
                case ShopWindow.Tables:
                    sheet.Line(x, 2.25f, x, 1.75f, 0.03f, Dark);
                    sheet.Shining().Circle(x, 1.65f, 0.15f, Colour.Hex(0xFFF0C0));
                    sheet.Rect(x - 0.03f, 0, 0.06f, 0.4f, Dark);
                    sheet.Rect(x - 0.32f, 0.38f, 0.64f, 0.07f, Palette.OffWhite);
                    sheet.Rect(x + dice.Range(-0.2f, 0.1f), 0.45f, 0.1f, dice.Range(0.1f, 0.3f), Any(), 0.03f);
                    break;
                case ShopWindow.Clothes:
                    sheet.Rect(x - 0.17f, 0, 0.34f, 0.8f, Any().Shaded(0.6f));
                    sheet.Rect(x - 0.25f, 0.7f, 0.5f, 0.72f, Any(), 0.13f);
                    sheet.Circle(x, 1.58f, 0.13f, Palette.OffWhite);
                    break;
                case ShopWindow.Plants:
                    for (int leaf = 0; leaf < 14; leaf++)
                    {
                        sheet.Circle(x + dice.Range(-0.24f, 0.24f), dice.Range(0.45f, 1.3f), leaf < 8 ? 0.2f : 0.08f,
                            leaf < 8 ? Colour.Hex(0x4E9A48).Shaded(dice.Range(0.7f, 1.1f)) : Any());
                    }
                    sheet.Rect(x - 0.2f, 0, 0.4f, 0.36f, Colour.Hex(0xC8643C), 0.05f);
                    break;
                default:
                    float foot = dice.Range(0.4f, 1.1f);
                    sheet.Rect(x - 0.36f, foot, 0.72f, 0.9f, Dark);
                    sheet.Rect(x - 0.31f, foot + 0.05f, 0.62f, 0.8f, Any());
                    sheet.Circle(x, foot + 0.48f, 0.2f, Any().Shaded(0.8f));
                    break;
            }
        }
    }

    void PaintEntrance(Sheet sheet, Shop shop)
    {
        const float Middle = Width / 2;
        Colour paint = Colour.Hex(shop.Paint), surround = wall.LerpTo(Palette.OffWhite, 0.6f);
        sheet.Rect(Middle - 1.6f, 0, 3.2f, 3.3f, surround);
        PaintDoor(sheet.From(Middle - 1.22f, 0), paint);
        PaintDoor(sheet.From(Middle + 0.02f, 0), paint);
        PaintSign(sheet, shop, Middle - 2.4f, 4.8f);
        foreach (float side in new[] { -1f, 1 })
        {
            Sheet window = sheet.From(Middle + side * 3.3f - 0.75f, 1.1f);
            window.Rect(-0.1f, -0.14f, 1.7f, 2.2f, surround);
            window.Glassy.LitBy(Room.Shaded(0.8f))
                .Gradient(0, 0, 1.5f, 1.95f, Colour.Hex(0x2F485E), Colour.Hex(0x6A8EAA));
            window.Rect(0.71f, 0, 0.08f, 2, surround);
            window.Rect(0, 1.25f, 1.5f, 0.08f, surround);
            sheet.Rect(Middle + side * 2 - 0.13f, 2.2f, 0.26f, 0.5f, Dark, 0.05f);
            sheet.Shining().Rect(Middle + side * 2 - 0.08f, 2.28f, 0.16f, 0.32f, Colour.Hex(0xFFE6A8));
        }
    }

    static void PaintLoadingDoor(Sheet sheet, Shop shop)
    {
        Colour paint = Colour.Hex(shop.Paint).LerpTo(Palette.OffWhite, 0.3f);
        sheet.Rect(1.4f, 0, Width - 2.8f, 3.15f, Dark);
        for (float y = 0.15f; y < 2.9f; y += 0.22f)
            sheet.Gradient(1.55f, y, Width - 3.1f, 0.22f, paint.Shaded(0.75f), paint);
        for (float y = 0.2f; y < 1.6f; y += 0.4f)
        {
            sheet.Rect(1.1f, y, 0.3f, 0.2f, Palette.Amber);
            sheet.Rect(Width - 1.4f, y, 0.3f, 0.2f, Palette.Amber);
        }
        PaintSign(sheet, shop, 1.4f, Width - 2.8f);
    }
}
