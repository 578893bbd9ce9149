/*
 * Checks which moulding colours count as transparent, asked by id, by text or by list, and which
 * errors are logged on the way. A text that names no id logs an error and counts as transparent.
 */
using KOBUMaterials;

namespace Vorn.Tests.BrickLibrary;

public class MouldingColourTests : HostedTest
{
    [Fact]
    public void EveryIdHasAColourAndOnlyTheClearOnesAreTransparent()
    {
        int[] clear =
        [
            10, 20, 40, 41, 42, 43, 44, 47, 48, 49, 111, 113, 126, 143,
            157, 158, 182, 227, 228, 229, 230, 231, 234, 236, 284, 285, 294, 311,
        ];
        var ids = Enum.GetValues<MouldingColour.Id>();

        Assert.Equal(171, ids.Distinct().Count());
        // The enum's values come in ascending order, so the expected list must too.
        Assert.Equal(clear, ids.Where(MouldingColour.IsTransparent).Select(id => (int)id));
    }

    [Theory]
    [InlineData("White", false, null)]
    [InlineData("TransparentRed", true, null)]
    [InlineData("40", true, null)]
    [InlineData("1", false, null)]
    [InlineData("400", false, "Moulding color id 400 is missing a colour")]
    [InlineData("white", true, "Invalid moulding colour id white")]
    [InlineData("White, Black", true, "Invalid moulding colour id White, Black")]
    [InlineData(null, true, "Invalid moulding colour id ")]
    [InlineData("", true, "Invalid moulding colour id ")]
    public void TextsAreNamesOrNumbers(string? text, bool transparent, string? error)
    {
        Assert.Equal(transparent, MouldingColour.IsTransparent(text));
        Assert.Equal(error is null ? [] : [(LogLevel.Error, error)], Logged);
        if (error is not null)
        {
            ExpectError(error);
        }
    }

    [Fact]
    public void AListIsReadUpToItsFirstTransparentId()
    {
        Assert.False(MouldingColour.IsAnyTransparent([]));
        // The search ends at 40: 400 is logged, 401 is never looked at.
        Assert.True(MouldingColour.IsAnyTransparent([1, 400, 40, 401]));
        ExpectError("id 400");
    }
}
