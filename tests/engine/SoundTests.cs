/*
 * Checks playing, mixing and the WAV format without a sound device. Play starts a source with the
 * constant clip Hum, and LevelAfter mixes some samples by hand and returns the last one. Mixing
 * moves the sources forward, so the times given to LevelAfter in one test add up.
 */
namespace Lanekeep.Engine.Tests;

public sealed class SoundTests : EngineTest
{
    /// <summary>
    /// A quarter of full scale. The clip holds this one value throughout, so a mixed sample shows
    /// directly how loud its sources are.
    /// </summary>
    const float Level = 0.25f;

    // A tenth of a second at half the mixer's rate.
    static readonly SoundClip Hum =
        new("Hum", [.. Enumerable.Repeat((short)(Level * short.MaxValue), 2400)], Mixer.SampleRate / 2);

    [Fact]
    public void IsPlayingFollowsRealTimeWithoutADevice()
    {
        GameTime.Scale = 0;
        SoundSource once = Play(), loop = Play(loops: true), empty = Play();
        empty.Clip = null;
        empty.Play();
        Host.Step(4);
        // Four steps are 0.08 seconds, within the clip's 0.1; three more make 0.14, when only the
        // loop still plays. A source without a clip does not play at all.
        Assert.Equal((true, true, false), (once.IsPlaying, loop.IsPlaying, empty.IsPlaying));
        Host.Step(3);
        Assert.Equal((false, true), (once.IsPlaying, loop.IsPlaying));

        loop.Loop = false;
        once.Loop = true;
        // Without Loop the source still finishes its current pass, which ends at 0.2 seconds.
        // Setting Loop on a finished source does not start it again.
        Assert.Equal((false, true), (once.IsPlaying, loop.IsPlaying));
        Host.Step(4);
        Assert.False(loop.IsPlaying);
    }

    [Fact]
    public void SourcesAddUpAndFallSilentWhenOverMutedOrHidden()
    {
        Play();
        var loop = Play(loops: true);
        Assert.Equal(2 * Level, LevelAfter(0.09f), 0.001f);
        // 0.11 seconds have now been mixed, so the single source is over and only the loop is
        // left.
        Assert.Equal(Level, LevelAfter(0.02f), 0.001f);

        loop.Volume = 0.5f;
        Assert.Equal(Level / 2, LevelAfter(0.01f), 0.001f);
        loop.Mute = true;
        Assert.Equal(0, LevelAfter(0.01f), 0.001f);
        loop.Mute = false;
        // Lets the level come back up after the mute, so that the fade below starts from half of
        // Level.
        LevelAfter(0.01f);
        loop.SetActive(false);
        // 0.0002 seconds are nine samples. The level may have begun to fall by then but not have
        // dropped to zero, since a sudden cut would click.
        Assert.InRange(LevelAfter(0.0002f), Level / 4, Level / 2);
        Assert.Equal(0, LevelAfter(0.01f));
    }

    [Fact]
    public void ACrowdStaysWithinFullScale()
    {
        for (int i = 0; i < 20; i++)
            Play();
        // Twenty sources at 0.25 add up to 5, which must be held just below or at 1.
        Assert.InRange(LevelAfter(0.01f), 0.9f, 1);
    }

    [Fact]
    public void AWavFileIsReadBackAndRefusedWhenCutShort()
    {
        byte[] file = Hum.ToWav();
        var read = SoundClip.FromWav("Hum", file);
        Assert.Equal(Hum.SampleRate, read.SampleRate);
        Assert.Equal(Hum.Samples, read.Samples);
        // In the usual WAV layout these lengths end in the RIFF header, the format chunk, the
        // header of the data chunk and the samples.
        foreach (int length in new[] { 0, 11, 30, 40, file.Length - 1 })
            Assert.Throws<InvalidDataException>(() => SoundClip.FromWav("Hum", file.AsSpan(0, length)));
    }

    static SoundSource Play(bool loops = false)
    {
        var source = SceneObject.Create("Source").AddComponent(new SoundSource { Clip = Hum, Loop = loops });
        source.Play();
        return source;
    }

    /// <summary>
    /// The length is cut to whole samples, and it must be at least one, or there is no last sample
    /// to return.
    /// </summary>
    static float LevelAfter(float seconds)
    {
        float[] output = new float[(int)(seconds * Mixer.SampleRate)];
        Mixer.Mix(output);
        return output[^1];
    }
}
