/*
 * Checks the baked WAV files against the names in the client's code, and for length, loudness and
 * a smooth loop. The clips are loaded once into a table that the tests share. Its keys are paths
 * below the resource folder without the extension, as in Music/6.3.LobbyBGM, and ignore case.
 */
using Lanekeep.Engine;

namespace Lanekeep.Content.Tests;

public sealed class SoundCheck
{
    const string OneShots = "Prefabs/Sound/";
    const string Emoticon = "SndFxImoticon";
    const string ChestResult = "SndFxChestResult";

    static readonly Dictionary<string, SoundClip> Clips = Directory
        .EnumerateFiles(ResourceFolder, "*.wav", SearchOption.AllDirectories)
        .ToDictionary(
            file => Path.ChangeExtension(Path.GetRelativePath(ResourceFolder, file), null).Replace('\\', '/'),
            file => SoundClip.FromWav(Path.GetFileNameWithoutExtension(file), File.ReadAllBytes(file)),
            StringComparer.OrdinalIgnoreCase);

    [Fact]
    public void EverySoundThatTheCodeNamesExists()
    {
        // The pattern asks for no closing quote, so it can also catch the bare stem of a name that
        // goes on with a number. The two stems are dropped and their numbered forms listed
        // instead.
        string[] wanted =
        [
            .. ClientCode.Names("""["/](Snd\w+)""").Except([Emoticon, ChestResult]).Select(name => OneShots + name),
            .. ClientCode.Names("\"(Sound/\\w+)\""),
            .. Enumerable.Range(1, 8).Select(number => $"{OneShots}{Emoticon}{number}"),
            .. Enumerable.Range(1, 4).Select(grade => $"{OneShots}{ChestResult}{grade}"),
        ];
        Assert.All(wanted, path => Assert.Contains(path, Clips));
    }

    [Fact]
    public void OneShotsEndBeforeTheyAreCutOff()
    {
        foreach (var (_, clip) in Clips.Where(pair => pair.Key.StartsWith(OneShots, StringComparison.Ordinal)))
        {
            float lifetime = clip.Name is "SndFxCountdown" or "SndBGMTierUp" ? 15 : 5;
            Assert.True(clip.Length < lifetime, $"{clip.Name} lasts {clip.Length} s.");
        }
    }

    [Fact]
    public void EveryClipIsAudibleAndNoneClips()
    {
        foreach (var clip in Clips.Values)
        {
            // The cast comes before Abs because Math.Abs throws on the lowest short, -32768.
            float peak = clip.Samples.ToArray().Max(sample => Math.Abs((float)sample)) / short.MaxValue;
            Assert.True(peak is > 0.08f and < 0.9f, $"{clip.Name} peaks at {peak}.");
        }
    }

    [Theory]
    [InlineData("Music/6_1_BattleBGM_01")]
    [InlineData("Music/6.3.LobbyBGM")]
    [InlineData("Music/6.4.MatchWaitingBGM")]
    public void LoopingMusicHasNeitherAGapNorAClickAtItsSeam(string path)
    {
        short[] samples = Clips[path].Samples.ToArray();
        // A clip under 400 samples throws here. The step from the last sample back to the first
        // may be twice the steepest one in the ending: 300 there allows 600.
        short[] ending = samples[^400..];
        int steepest = ending.Zip(ending.Skip(1), (first, next) => Math.Abs(next - first)).Max();
        Assert.Contains(ending, sample => Math.Abs((int)sample) > 100);
        Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, 2 * steepest);
    }

    [Fact]
    public void TheLastMinutesMusicLastsToTheEndOfTheMatch()
    {
        // A match of 180 seconds with the notice at 120 would need 60 seconds of music.
        float start = Rows("DBNoticeInfo").Single(row => row["Name"] == "AlertMessage_Time").Float("Time");
        Assert.True(Clips["Music/6_2_BattleBGM_02"].Length >= Settings.MatchSec - start);
    }
}
