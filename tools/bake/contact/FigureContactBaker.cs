/*
 * Plans pages of unit sheets, eleven to a page, and two galleries that put portraits and maps in a
 * grid. Each plan only collects files; the drawing runs inside the job, where Page makes a bitmap,
 * hands its canvas to a callback and encodes the result. The inputs are baked files, so the bakers
 * that make them must run in an earlier stage.
 */
namespace Lanekeep.Bake;

/// <summary>Lays the baked sheets, maps and figure pictures out on pages, for judging them side by side.</summary>
public sealed class FigureContactBaker : IBaker
{
    const int SheetsPerPage = 11;
    const int PixelsPerWorldUnit = 96;
    const int RowHeight = 136;

    static readonly SKColor Grass = new(0x7C, 0xC0, 0x50);
    static readonly SKColor Panel = new(0x3C, 0x46, 0x7E);
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);
    /// <summary>
    /// These and the strips below are looked for anywhere within a sprite's name. They choose what
    /// is shown, not its order.
    /// </summary>
    static readonly string[] Turnaround = ["idle1_0", "idle3_0", "idle5_0", "idle7_0", "idle9_0"];
    static readonly string[] Strips = ["_walk4_", "_atk4_", "_skill4_", "_step"];

    public string[] Code => ["contact/FigureContactBaker"];

    public IEnumerable<BakeJob> Plan(ContentTree content)
    {
        var sheets = content.Baked($"{BakedFile.ResourceFolder}/{BundleBaker.SheetFolder}")
            .GroupBy(file => file.Name.Split('/')[0]);
        // Twelve sheets give units-1.png with eleven rows and units-2.png with one.
        foreach (var (index, page) in sheets.Chunk(SheetsPerPage).Index())
        {
            string name = $"units-{index + 1}.png";
            yield return new BakeJob(name, [.. page.SelectMany(sheet => sheet)], () => [SheetPage(name, page)]);
        }

        yield return Gallery("portraits.png", Pictures(content, "UI/UnitInfo", "Icon_"), new SKSizeI(240, 240), 8);
        yield return Gallery("maps.png", Pictures(content, "Prefabs/Map", ""), new SKSizeI(400, 720), 5);
    }

    /// <summary>
    /// The prefix is compared with the start of the name below the folder, and an empty one lets
    /// every .png and .webp through.
    /// </summary>
    static List<SourceFile> Pictures(ContentTree content, string folder, string prefix) =>
    [
        .. content.Baked($"{BakedFile.ResourceFolder}/{folder}").Where(file =>
            file.Name.StartsWith(prefix, StringComparison.Ordinal)
            && Path.GetExtension(file.Name) is ".png" or ".webp"),
    ];

    static BakeJob Gallery(string name, List<SourceFile> pictures, SKSizeI cell, int columns)
    {
        // Rounds up, so 17 pictures in 8 columns need (17 + 7) / 8 = 3 rows. Without any picture
        // one row remains, which keeps the bitmap from having no height.
        int rows = Math.Max(1, (pictures.Count + columns - 1) / columns);
        var size = new SKSizeI(cell.Width * columns, cell.Height * rows);
        return new BakeJob(name, pictures, () => [Page(name, size, Panel, Draw)]);

        void Draw(SKCanvas canvas)
        {
            foreach (var (index, picture) in pictures.Index())
            {
                using var image = SKImage.FromEncodedData(picture.Bytes);
                // Remainder and whole division turn the index into column and row: picture 9 of 8
                // columns sits in column 1, row 1.
                var corner = new SKPoint(index % columns * cell.Width, index / columns * cell.Height);
                // AspectFit keeps the picture's proportions and centres it, so part of the cell
                // may stay bare.
                canvas.DrawImage(image, SKRect.Create(corner, cell).AspectFit(image.Info.Size), Smooth);
            }
        }
    }

    /// <summary>
    /// Row 0 stands on a ground line at 136, and so on down. The 30 extra pixels leave room for
    /// what reaches below the last line.
    /// </summary>
    static BakedFile SheetPage(string name, IGrouping<string, SourceFile>[] sheets) =>
        Page(name, new SKSizeI(2000, sheets.Length * RowHeight + 30), Grass, canvas =>
        {
            foreach (var (row, files) in sheets.Index())
                DrawRow(canvas, files, (row + 1) * RowHeight);
        });

    /// <summary>Five directions, then each animation in one of them, at the size they have in a battle.</summary>
    static void DrawRow(SKCanvas canvas, IEnumerable<SourceFile> files, float ground)
    {
        // A sheet must consist of exactly one .sheet file and one other file, the atlas; Single
        // throws on anything else.
        using var sheet = JsonDocument.Parse(files.Single(file => Path.GetExtension(file.Name) == ".sheet").Text);
        using var atlas = SKImage.FromEncodedData(files.Single(file => Path.GetExtension(file.Name) != ".sheet").Bytes);
        // Brings sheets of different resolution to one scale: at 192 pixels per unit a sprite is
        // drawn at 96 / 192 = 0.5 of its size.
        float scale = PixelsPerWorldUnit / sheet.RootElement.GetProperty("pixelsPerUnit").GetSingle();
        float left = 8;
        var sprites = sheet.RootElement.GetProperty("sprites").EnumerateArray();
        // Sprites that share one rectangle of the atlas look the same, so only the first of them
        // is drawn. The order is that of the sheet.
        foreach (var sprite in sprites.Where(IsShown).DistinctBy(AreaOf))
        {
            var source = AreaOf(sprite);
            // Puts the pivot on the ground line. With a pivotY of 100 and a scale of 0.5, the top
            // lies 50 pixels above it.
            float top = ground - (Number(sprite, "pivotY") * scale);
            var target = SKRect.Create(left, top, source.Width * scale, source.Height * scale);
            canvas.DrawImage(atlas, source, target, Smooth);
            left = target.Right + 6;
        }
    }

    static bool IsShown(JsonElement sprite)
    {
        string name = sprite.GetProperty("name").GetString()!;
        return Turnaround.Concat(Strips).Any(name.Contains);
    }

    static SKRect AreaOf(JsonElement sprite) =>
        SKRect.Create(Number(sprite, "x"), Number(sprite, "y"), Number(sprite, "width"), Number(sprite, "height"));

    static float Number(JsonElement sprite, string name) => sprite.GetProperty(name).GetSingle();

    static BakedFile Page(string name, SKSizeI size, SKColor ground, Action<SKCanvas> draw)
    {
        using var bitmap = ImageFile.Blank(size.Width, size.Height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(ground);
        draw(canvas);
        return BakedFile.ContactSheet(name, ImageFile.Png(bitmap));
    }
}
