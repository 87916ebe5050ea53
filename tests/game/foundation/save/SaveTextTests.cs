/*
 * Holds SaveFormat, the game's own writer and reader of records, to the output of XmlSerializer.
 * Two tables name ways to make a record, and the theories pass only the names, building the record
 * inside the test. Complete records are compared with the serializer's text and then parsed and
 * written again, while records with holes are only compared. Separate tests cover a lone
 * surrogate, where the two writers differ on purpose, and an enum value without a name, which both
 * refuse. Filled builds by reflection a record that uses each member.
 */
using System.Globalization;
using System.Reflection;
using System.Xml;
using System.Xml.Serialization;

namespace Quorvane.Tests;

/// <summary>The record's text is the XML serializer's, to the character, for every kind of record and value that it can hold.</summary>
public sealed class SaveTextTests
{
    /// <summary>
    /// The expected text comes from here and not from a stored sample, so a member added to
    /// DataGame changes the expectation at once and fails the tests until SaveFormat writes it too.
    /// </summary>
    private static readonly XmlSerializer Serializer = new(typeof(DataGame));

    /// <summary>
    /// Functions, not records, so each case gets a fresh object and the game behind Played runs
    /// only when its case does.
    /// </summary>
    private static readonly Dictionary<string, Func<DataGame>> Made = new()
    {
        ["new"] = () => new DataGame(),
        ["played, every stock at its largest"] = Played,
        ["every field set and every list filled"] = () => (DataGame)Filled(typeof(DataGame), new Counter()),
        ["offers and owed prizes"] = () => Edited(save =>
        {
            save.CurrentSpecialOffer = new() { SpecialOfferType = SpecialOffer.SpecialOfferType.SHIPnTINY, Id1 = 3, Id2 = 5 };
            // The current offer is also put in the list. XML has no shared references here, so the
            // same object is written out in both places.
            save.SpecialOfferItemBefore = [new() { IsPurchase = true }, save.CurrentSpecialOffer];
            save.OfferInfos = [new() { OfferType = OfferType.CORE_PIECES, Value = 20, Id = 2, Price = 90 }, new(), new()];
            save.PrizesOwed = [new(PrizeKind.Booster, 2, "spin", 5), new(PrizeKind.Coin, 1500, "")];
        }),
        ["texts"] = () => Edited(save =>
        {
            // Mixes markup, quotes, a tab, control characters, letters beyond ASCII, a surrogate
            // pair, the ]]> sequence and two noncharacters, each of which a writer may have to
            // escape or pass through.
            save.PlayerProfile.Name = "<Ann & \"Bo\">'s\tcrew\u0001\u001f\u007f\u0085 ผู้เล่น Ünal 😀 ]]>\uFFFE\uFFFF";
            (save.PlayerProfile.Id, save.Language) = ("", "Türkçe");
            // XML readers turn a bare \r\n or \r into \n, so each style of line break has to be
            // written in a form that gives the same text after a read.
            save.GameConfig.TimeChristmas = "a\r\nb\rc\nd\n\r  ";
        }),
        ["nothing but spaces and breaks"] = () => Edited(save => (save.PlayerProfile.Name, save.Language) = ("   ", "\r\n")),
        ["small and negative numbers"] = () => Numbers(0.1f, 1.0 / 3, -1, int.MinValue),
        ["large numbers"] = () => Numbers(float.MaxValue, double.MaxValue, long.MaxValue, int.MaxValue),
        ["tiny numbers"] = () => Numbers(float.Epsilon, -double.Epsilon, long.MinValue, -1),
        ["exponents"] = () => Numbers(1e-7f, 1e16, 123456789, 0),
        ["lengths of the shortest form"] = () => Numbers(123456789f, 0.30000000000000004, long.MinValue + DateTime.UnixEpoch.Ticks, 7),
        ["negative zero"] = () => Numbers(-0f, -0.0, 0, 0),
        ["infinities"] = () => Numbers(float.PositiveInfinity, double.NegativeInfinity, 1, 1),
        ["not numbers"] = () => Numbers(float.NaN, double.NaN, 1, 1),
    };

    /// <summary>Records with nothing where a new record has something, which a read fills with what a new record has.</summary>
    private static readonly Dictionary<string, Func<DataGame>> MadeWithHoles = new()
    {
        ["holes, and nothing in lists"] = () => Edited(save =>
        {
            (save.PvPSeasonInfo, save.TutorialInfo, save.GameConfig) = (null!, null!, null!);
            (save.IsClaimOnlineReward, save.ReceiveDailyCombo, save.OfferInfos) = (null!, [], []);
            (save.ListStages[3], save.ListStages[4].MissionsStatus, save.ListStages[5].MissionsStatus[8]) = (null!, [], null!);
            // Three kinds of nothing side by side: a null item in a list, an empty list and a null
            // member. By default the serializer writes a nil element, an empty element and no
            // element for them.
            var profile = save.PlayerProfile;
            (profile.ShipParts[1], profile.NumBoosters, profile.CurrentCountryCode) = (null!, [], null!);
            profile.CardsInfo[2].IsUnlock = null!;
            (save.SpecialOfferItemBefore, save.QuestInfos, save.PrizesOwed) = ([null!], [null!], [null!, new() { Source = null! }]);
            save.ProductSale = null!;
        }),
        ["no profile"] = () => Edited(save => save.PlayerProfile = null!),
    };

    public static TheoryData<string> Records => [.. Made.Keys];

    public static TheoryData<string> RecordsWithHoles => [.. MadeWithHoles.Keys];

    [Theory]
    [MemberData(nameof(Records))]
    public void The_text_is_the_serializers_and_reads_back_as_it_was(string record)
    {
        var save = Made[record]();

        var text = SaveFormat.Write(save);
        Assert.Equal(Serialized(save), text);
        // The second round is compared as text, so a value lost or altered by the reader shows up
        // wherever it is in the record.
        Assert.Equal(text, SaveFormat.Write(SaveFormat.Parse(text)));
    }

    [Theory]
    [MemberData(nameof(RecordsWithHoles))]
    public void With_holes_the_text_is_still_the_serializers(string record)
    {
        var save = MadeWithHoles[record]();

        // There is no read back here: a read fills the holes, so the text written afterwards would
        // rightly differ.
        Assert.Equal(Serialized(save), SaveFormat.Write(save));
    }

    /// <summary>The serializer refuses a record for half of a pair, which a name from outside may hold; the writer does not.</summary>
    [Fact]
    public void Half_of_a_surrogate_pair_is_written_as_the_replacement_character()
    {
        // As a table here: a test's arguments would reach it with the halves already replaced.
        (string Name, string Written)[] names =
        [
            ("\uD83D", "\uFFFD"), ("\uDE00 and more", "\uFFFD and more"), ("\uD83D\uD83D\uDE00", "\uFFFD\uD83D\uDE00"),
        ];

        foreach (var (name, written) in names)
        {
            var save = Edited(save => save.PlayerProfile.Name = name);
            // Shows that the serializer cannot supply the expected text here, which is why the
            // table spells it out.
            Assert.Throws<InvalidOperationException>(() => Serialized(save));
            Assert.Equal(written, SaveFormat.Parse(SaveFormat.Write(save)).PlayerProfile.Name);
        }
    }

    [Fact]
    public void A_kind_without_a_name_is_refused_as_by_the_serializer()
    {
        // C# does not check a cast to an enum, so a record can hold the number 3 although no
        // member has it.
        var save = Edited(save => save.ListStages[9].MissionsStatus[2].TaskType = (TaskType)3);

        Assert.Throws<InvalidOperationException>(() => Serialized(save));
        Assert.Throws<InvalidOperationException>(() => SaveFormat.Write(save));
    }

    private static string Serialized(DataGame save)
    {
        using var text = new StringWriter(CultureInfo.InvariantCulture);
        // With character checks on, the writer would throw on the control characters in the
        // "texts" record. The inner block closes the writer, which flushes it, before the text is
        // taken.
        using (var writer = XmlWriter.Create(text, new() { Indent = true, CheckCharacters = false }))
        {
            Serializer.Serialize(writer, save);
        }

        return text.ToString();
    }

    /// <summary>A record from a game at home, well into the campaign, after its daily reset has made its quests and deals.</summary>
    private static DataGame Played()
    {
        using var game = GameRun.AtHome(save => GameRun.Reach(save, 40), new GameSetup { LastEdit = GameRun.Hoard });
        game.Save.CurrentSpecialOffer = new() { SpecialOfferType = SpecialOffer.SpecialOfferType.SHIP, Id1 = 4 };
        // These guard the case itself: a played record without quests or offers would leave those
        // lists out of the comparison.
        Assert.NotEmpty(game.Save.QuestInfos);
        Assert.NotNull(game.Save.OfferInfos);
        return game.Save;
    }

    private static DataGame Edited(Action<DataGame> edit)
    {
        var save = new DataGame();
        edit(save);
        return save;
    }

    private static DataGame Numbers(float seconds, double remaining, long time, int coins) => Edited(save =>
    {
        // Each argument is stored with its sign turned as well, so coins of 7 also give a
        // PvBotProfit of -7, and -0.0 is paired with 0. In unchecked arithmetic the smallest int
        // and long have no positive partner and negate to themselves. The division by 3 gives a
        // third long, 41152263 for 123456789.
        var season = save.PvPSeasonInfo;
        (save.TimeOnline, season.seasonTimeRemain, season.ClientSeasonTimeRemain) = (seconds, remaining, -remaining);
        (save.TimeSpecialOffer, season.seasonId, save.PlayerProfile.TimeEnergy) = (time, -time, time / 3);
        (save.PlayerProfile.Coin, save.PvBotProfit) = (coins, -coins);
    });

    /// <summary>
    /// A record of the type with every field and settable property that the serializer stores given a value other than its default,
    /// each list two items, so that a member which the writer lacks or puts out of its place changes the text.
    /// </summary>
    private static object Filled(Type type, Counter counter)
    {
        // Needs a constructor without parameters on each record class. Filled and Value call each
        // other for nested classes, so a type that contained itself would never finish.
        var record = Activator.CreateInstance(type)!;
        foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            field.SetValue(record, Value(field.FieldType, counter));
        }

        foreach (var property in type.GetProperties(BindingFlags.Public | BindingFlags.Instance).Where(p => p.SetMethod?.IsPublic == true))
        {
            property.SetValue(record, Value(property.PropertyType, counter));
        }

        return record;
    }

    private static object Value(Type type, Counter counter)
    {
        // Lists and nested records use up a number too: a list of int reached at 4 holds 5 and 6.
        // Neighbouring numbers therefore differ, and two members written in swapped places change
        // the text.
        var next = ++counter.Count;
        if (type.IsArray || (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)))
        {
            var item = type.IsArray ? type.GetElementType()! : type.GetGenericArguments()[0];
            var items = Array.CreateInstance(item, 2);
            items.SetValue(Value(item, counter), 0);
            items.SetValue(Value(item, counter), 1);
            // The variable has the static type Array, so Activator receives it as one argument and
            // picks the List constructor that takes a sequence. Typed as object[], it would be
            // spread into two arguments.
            return type.IsArray ? items : Activator.CreateInstance(type, items)!;
        }

        // For 3 this gives -3000000000021 as a long, 3.25 as a float, false and "text 3". The
        // string arm must stay above the class arm, since string is a class and would otherwise go
        // to Filled. A type without an arm throws, so a new kind of member cannot pass unfilled.
        return type switch
        {
            _ when type == typeof(int) => next,
            _ when type == typeof(long) => -1_000_000_000_007L * next,
            _ when type == typeof(float) => next + 0.25f,
            _ when type == typeof(double) => next / 7.0,
            _ when type == typeof(bool) => next % 2 == 0,
            _ when type == typeof(string) => $"text {next}",
            { IsEnum: true } => Enum.GetValues(type).GetValue(next % Enum.GetValues(type).Length)!,
            { IsClass: true } => Filled(type, counter),
            _ => throw new NotSupportedException($"A record holds a {type}, which this test does not know how to fill."),
        };
    }

    private sealed class Counter
    {
        /// <summary>
        /// Kept in an object so that the nested calls advance one shared count. An int passed by
        /// value would repeat numbers from one branch to the next.
        /// </summary>
        public int Count;
    }
}
