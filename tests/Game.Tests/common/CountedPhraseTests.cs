using Sudoku.Game.common;

namespace Sudoku.Game.Tests.common;

public sealed class CountedPhraseTests
{
    const string Two = "{0} cup|{0} cups";
    const string Three = "{0} чашка|{0} чашки|{0} чашек";

    [Theory]
    [InlineData(Two, 1, "1 cup")]
    [InlineData(Two, 0, "0 cups")]
    [InlineData(Two, 21, "21 cups")]
    [InlineData(Three, 1, "1 чашка")]
    [InlineData(Three, 21, "21 чашка")]
    [InlineData(Three, 11, "11 чашек")]
    [InlineData(Three, 3, "3 чашки")]
    [InlineData(Three, 22, "22 чашки")]
    [InlineData(Three, 12, "12 чашек")]
    [InlineData(Three, 5, "5 чашек")]
    [InlineData(Three, 0, "0 чашек")]
    [InlineData("+{0}", 4, "+4")]
    public void A_count_takes_the_form_its_language_gives_it(string forms, int count, string said) =>
        Assert.Equal(said, CountedPhrase.Format(forms, count));
}
