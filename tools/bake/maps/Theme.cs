namespace Lanekeep.Bake;

/// <summary>The colours and props of one kind of land.</summary>
sealed class Theme
{
    readonly FigureLibrary _library;
    readonly Statement _declaration;
    readonly Palette _palette;

    public Theme(FigureLibrary library, Statement declaration)
    {
        _library = library;
        _declaration = declaration;
        _palette = Palette.Of(library);
        foreach (var line in Lines("paint"))
            _palette.Paint(line);
    }

    public int Seed => (int)_declaration.Number("seed", 0);

    public IEnumerable<Statement> Lines(string keyword) => _declaration.Children.Where(line => line.Keyword == keyword);

    public SKColor Colour(string name, float opacity = 1)
    {
        var colour = _palette.Resolve(name, _declaration);
        return (SKColor)new SKColorF(colour.X, colour.Y, colour.Z, opacity);
    }

    /// <summary>The prop that a line names, in the theme's colours and those that the line paints over them.</summary>
    public List<Solid> Prop(Statement line)
    {
        var palette = new Palette(_palette);
        palette.Paint(line);
        return Assembler.Build(_library, _library.Find(line.Name, line), palette: palette).Solids();
    }
}
