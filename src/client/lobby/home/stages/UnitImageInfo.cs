namespace Lanekeep.Client;

/// <summary>The portrait and the frame of a unit that a stage features.</summary>
sealed record UnitImageInfo(Image _imgUnit, Image _imgFrame);
