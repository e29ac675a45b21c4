namespace Lanekeep.Client;

/// <summary>One step of a tutorial battle.</summary>
/// <param name="Begin">What the step shows and does, once its text is written.</param>
/// <param name="Until">Asked in every frame whether the player has done what the step wants.</param>
/// <param name="Mood">The guide's new portrait.</param>
/// <param name="Next">Whether the next button is shown from now on; null leaves it as it is.</param>
sealed record TutorialStep(Action? Begin = null, Func<bool>? Until = null, GuideMood? Mood = null, bool? Next = null);
