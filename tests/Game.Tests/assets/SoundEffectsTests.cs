/*
 * Checks the generated sound effects by their samples: number, names, length, loudness and order.
 * One shared set is created for the class, and a second set is made just to show that generation
 * is repeatable.
 */
using Sudoku.Engine.Audio;
using Sudoku.Game.assets;

namespace Sudoku.Game.Tests.assets;

public class SoundEffectsTests
{
    static readonly IReadOnlyList<AudioClip> Effects = SoundEffects.Create();

    [Fact]
    public void There_are_eight_effects_each_with_its_own_name_and_sound()
    {
        Assert.Equal(8, Effects.Count);
        Assert.Equal(8, Effects.Select(e => e.Name).Distinct().Count());
        // Starting b after a compares each pair once and never a clip with itself; eight effects
        // make 28 pairs.
        for (int a = 0; a < Effects.Count; a++)
        for (int b = a + 1; b < Effects.Count; b++)
            Assert.False(Effects[a].Samples.AsSpan().SequenceEqual(Effects[b].Samples), $"{a} and {b} sound alike");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    public void An_effect_is_short_soft_and_starts_and_ends_on_silence(int number)
    {
        var clip = Effects[number];
        Assert.InRange(clip.Length, 0.05f, 1.2f);
        // The peak has a lower limit as well, so a clip that came out silent fails.
        Assert.InRange(clip.Samples.Max(MathF.Abs), 0.1f, 0.5f);
        // A clip that began or ended away from zero would jump there and be heard as a click.
        Assert.InRange(clip.Samples[0], -1e-3f, 1e-3f);
        Assert.InRange(clip.Samples[^1], -1e-3f, 1e-3f);
    }

    [Fact]
    public void The_effects_come_out_the_same_every_time()
    {
        var again = SoundEffects.Create();
        // Compared without a tolerance: each sample must be identical.
        for (int i = 0; i < Effects.Count; i++) Assert.Equal(Effects[i].Samples, again[i].Samples);
    }

    [Fact]
    public void The_ordering_matches_the_effect_numbers_the_game_plays()
    {
        // The game plays effects by position, so moving a name without changing the numbers would
        // play the wrong sound. Tap is 0 and Panel close is 7.
        string[] expected = ["Tap", "Ready", "Game over", "Win", "Panel open", "Hint", "Eraser", "Panel close"];
        Assert.Equal(expected, Effects.Select(e => e.Name));
    }
}
