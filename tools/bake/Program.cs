using Lanekeep.Bake;

if (args.Length != 1)
{
    Console.Error.WriteLine("Usage: Lanekeep.Bake <repository folder>");
    return 2;
}

// A stage may use what the stages before it have baked.
IBaker[][] stages =
[
    [
        new DataBaker(),
        new MapBaker(),
        new SheetBaker(),
        new StillBaker(),
        new PictureBaker(),
        new SoundBaker(),
        new TextBaker(),
    ],
    [new EffectBaker(), new BundleBaker(), new FigureContactBaker()],
    [new ManifestBaker()],
];

return new Bakery(Path.GetFullPath(args[0]), Console.Out).Run(stages) ? 0 : 1;
