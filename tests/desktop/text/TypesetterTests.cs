/*
 * Sets short texts in the game's own fonts and checks the GlyphBlock that comes back: where lines
 * end, how wide and high the block is, and which font was chosen. Expected breaks are marked with
 * "|" in the test data. The widths there are tied to these fonts at size 20, so a change of font
 * or size can move the breaks.
 */
using Quorvane.Desktop;

namespace Quorvane.Tests;

public sealed class TypesetterTests
{
    private static readonly TextStyle Plain = new(20, Bold: false, TextAlign.Left, "English");

    private readonly Typesetter _typesetter = new(Path.Combine(AssetFolder.Find(), "fonts"));

    [Theory]
    [InlineData("Clear every wave to win", 130, "Clear every |wave to win")]
    [InlineData("Vous avez gagné !", 155, "Vous avez |gagné !")]
    [InlineData("Melhore a nave antes de enfrentá-lo!", 340, "Melhore a nave antes de |enfrentá-lo!")]
    [InlineData("Vá reconquistá-los.", 150, "Vá reconquistá-|los.")]
    [InlineData("Código-presente", 100, "Código-|presente")]
    [InlineData("击败敌人。获得金币", 85, "击败敌|人。获得|金币")]
    [InlineData("今すぐ「ボス」を倒せ", 85, "今すぐ|「ボス」|を倒せ")]
    [InlineData("적을 모두 물리치세요", 130, "적을 모두 |물리치세요")]
    [InlineData("ผู้เล่นที่ดีที่สุดในโลก", 120, "ผู้เล่นที่ดีที่สุด|ในโลก")]
    [InlineData("ยาน\u200bพาวเวอร์อัป", 110, "ยาน\u200b|พาวเวอร์อัป")]
    [InlineData("メガ\u200bボックス", 105, "メガ\u200b|ボックス")]
    public void Lines_end_where_the_language_allows(string text, float width, string expected)
    {
        var block = Set(text, width);

        // Y falls from line to line by 24 at size 20, so -Y / 24, cut to a whole number, numbers
        // the lines. The smallest character index in a line is where it starts.
        var starts = block.Glyphs.GroupBy(glyph => (int)(-glyph.Origin.Y / 24)).Select(line => line.Min(glyph => glyph.Character));
        // Bars go in from the last line to the first, since each one shifts the indices after it.
        // In the first case the second line starts at 12, which gives "Clear every |wave to win".
        Assert.Equal(expected, starts.Skip(1).Reverse().Aggregate(text, (marked, start) => marked.Insert(start, "|")));
        Assert.InRange(block.Size.X, 1, width);
        Assert.False(block.BreaksAWord);
    }

    /// <summary>
    /// The Thai text has nine characters but only three clusters, each a consonant with two marks.
    /// At width 0 each cluster gets a line, which makes three; cutting off the marks would give
    /// more than five.
    /// </summary>
    [Theory]
    [InlineData("Unterstützungsschiff", 60)]
    [InlineData("ที่ที่ที่", 0)]
    public void A_word_wider_than_the_line_is_cut_but_keeps_its_marks(string text, float width)
    {
        var block = Set(text, width);

        Assert.True(block.BreaksAWord);
        Assert.InRange(block.Lines, 3, 5);
    }

    [Fact]
    public void Line_feeds_break_lines_and_short_lines_follow_the_alignment()
    {
        // "\r\n" counts as one break, so the lines are "1", an empty one and "111", and 3 × 24 =
        // 72. Aligned right, the lone "1" stands above the last digit of "111".
        var block = (GlyphBlock)_typesetter.Set("1\r\n\n111", Plain with { Align = TextAlign.Right }, float.PositiveInfinity);

        Assert.Equal(3, block.Lines);
        Assert.Equal(72, block.Size.Y, 0.01f);
        Assert.Equal(block.Glyphs[^1].Origin.X, block.Glyphs[0].Origin.X, 0.01f);
        Assert.Equal(1, Set("", 100).Lines);
    }

    [Fact]
    public void The_language_picks_the_form_of_a_shared_ideograph()
    {
        string FontFor(string language) =>
            ((GlyphBlock)_typesetter.Set("直", Plain with { Language = language }, 99)).Glyphs[0].Face.Typeface.FamilyName;

        Assert.Contains("JP", FontFor("Japanese"));
        Assert.Contains("SC", FontFor("Chinese"));
    }

    [Fact]
    public void The_fonts_cover_our_scripts_and_any_other_name_still_takes_room()
    {
        Assert.Empty(_typesetter.Missing("Chiến thắng Победа ğışİ ชัยชนะ 胜利 勝利です 승리 ×…\n"));
        // These are a private-use character, half of a surrogate pair and Arabic; they need only
        // take up width and not throw.
        Assert.All(["\U0010fffd", "\ud83d", "مرحبا"], name => Assert.True(Set(name, 500).Size.X > 5));
    }

    private GlyphBlock Set(string text, float width) => (GlyphBlock)_typesetter.Set(text, Plain, width);
}
