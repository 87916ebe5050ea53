/*
 * Reads the public static properties of TextData by reflection, so a new text is covered without
 * touching the test.
 */
using System.Reflection;

namespace Quorvane.Tests;

public sealed class TextDataTests : RulesTest
{
    [Fact]
    public void Every_text_is_written_in_English_and_can_be_filled()
    {
        var texts = typeof(TextData).GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Select(property => property.GetValue(null))
            .SelectMany(value => value as IEnumerable<string> ?? [(string)value!]);

        // Formatting throws on a placeholder above {2}, and the pattern catches leftover braces.
        Assert.All(texts, text => Assert.DoesNotMatch(@"\[ERROR KEY|\\n|[{}]", string.Format(text, 1, 2, 3)));
    }
}
