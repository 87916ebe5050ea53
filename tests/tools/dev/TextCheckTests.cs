/*
 * Checks the translation and fit checks against a German table that is the English one with a
 * single entry removed, replaced or added. GermanWith builds that table anew for each case, while
 * the English table and the survey of captions are shared.
 */
namespace Quorvane.Tests;

public sealed class TextCheckTests
{
    private static readonly TextTable English = TextTable.All(GameSetup.Library)[0];
    /// <summary>
    /// Taken once, when a fit test first asks for it; the comparison test doesn't need it.
    /// </summary>
    private static readonly Lazy<List<Caption>> Captions = new(() => CaptionSurvey.Take(English));

    /// <summary>
    /// A null text removes the key. Each case must give exactly one complaint, so a second one
    /// about the same entry fails too.
    /// </summary>
    [Theory]
    [InlineData("level", null, "is missing in German")]
    [InlineData("levle", "Stufe", "no English text 'levle'")]
    [InlineData("level", "Stufe", "has no placeholder where English has {0}")]
    [InlineData("level", "Stufe {0} {1}", "has {0} {1} where")]
    [InlineData("level", "Stufe {0}}", "a brace")]
    [InlineData("level", @"Stufe\n{0}", @"would show its \n")]
    [InlineData("opps", " ", "is empty")]
    public void A_table_that_differs_from_the_English_is_refused(string key, string? text, string complaint) =>
        Assert.Contains(complaint, Assert.Single(TranslationCheck.Compare(English, GermanWith(key, text))).Message);

    [Theory]
    [InlineData("settings_title", "")]
    [InlineData("ship_name8", "")]
    [InlineData("tiny_skill7", "")]
    [InlineData("card_des7", "")]
    [InlineData("quest_des7", "{0} {1} {2}")]
    [InlineData("coupon_invalid", "")]
    public void A_long_text_is_found_whether_a_template_or_the_code_picks_it(string key, string placeholders)
    {
        // Forty times 13 characters make 520, and the placeholders follow so that the text still
        // takes its arguments.
        var table = GermanWith(key, string.Concat(Enumerable.Repeat("viel zu lang ", 40)) + placeholders);

        Assert.Contains(FitCheck.Overflows(Captions.Value, table), error => error.At == table.Entries[key].At);
    }

    [Fact]
    public void A_text_that_nothing_shows_is_found() =>
        Assert.Contains(FitCheck.Unseen(Captions.Value, GermanWith("spare", "Rest")), error => error.Message.Contains("'spare'"));

    private static TextTable GermanWith(string key, string? text)
    {
        // A copy, since the English table is shared by all the tests here.
        var entries = English.Entries.ToDictionary();
        entries.Remove(key);
        if (text is not null)
        {
            entries[key] = (text, new Location("texts/German/test.yaml", 7));
        }

        return new TextTable("German", entries);
    }
}
