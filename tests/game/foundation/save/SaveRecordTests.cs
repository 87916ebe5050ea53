/*
 * Tests the save record beneath the user interface: its stored XML form, how older, incomplete and
 * damaged texts load, and when writing is held back. Store wraps fields in a DataGame document and
 * writes it to the preferences, while Mount swaps in a disk with a fault. Where a test uses
 * either, it does so before first touching Preference.Instance, Profile or Data, because that is
 * when the record is loaded. Expectations are then read through those objects and Rules, or from
 * the stored text itself.
 */
using System.Xml.Linq;

namespace Quorvane.Tests;

public sealed class SaveRecordTests : RulesTest
{
    /// <summary>
    /// Holds text only once something has been written, so a test must load or save the record
    /// before reading it.
    /// </summary>
    private string Stored => Preferences.Read(Preference.DATA)!;

    [Fact]
    public void A_first_start_writes_the_defaults_in_the_stored_form()
    {
        // Reading the property is enough to load the record and, as nothing is stored yet, to
        // write the defaults.
        _ = Preference.Instance;

        var document = XDocument.Parse(Stored);
        var root = document.Root!;
        var profile = root.Element("PlayerProfile")!;
        Assert.Equal("utf-16", document.Declaration?.Encoding);
        Assert.Equal(["xsd", "xsi"], root.Attributes().Select(attribute => attribute.Name.LocalName).Order());
        // Compared as a sequence, so a moved element fails just as a missing one does. Split
        // without arguments cuts at line breaks as well as spaces, which lets the expected names
        // wrap.
        Assert.Equal(
            """
            NumberOfPvpPlayInDay LoginType PvBotProfit IsMakePurchase TimeSpecialOffer TimeUnlimitedEnergy PvPSeasonInfo
            SpecialOfferItemBefore IsClaimOnlineReward TimeOfferVandrelPack IsBuyOfferVandrelPack IsBuyChristmasPack TimeOnline TimeOpenBox
            TimeFreeSpin TimeAdsSpin IsRateUs NoAds IsMusic IsSound IsVibrate IsLoginGG ModeControl LastOnlineTime DailyRewardLastTime
            IsPremium TimeBuyPremium IsDailyBonus IsClaimedGiftDaily DailyGiftId DailyGiftValue ProductSale SaleValue PurchaseSale
            StarterPackPurchased PlayerProfile ReceiveDailyCombo ReceiveLevelReward IsFirstTimeOpen TutorialInfo GameConfig ListStages
            CurrentStage QuestInfos AchieveInfos StarColect MissionLevel BestKillEnemy EnermyKillInLevel
            """.Split(),
            Names(root));
        Assert.Equal(
            """
            CurrentCountryCode TimeEnergy Energy Coin Gem Ticket PvpPoint DefaultShip DefaultTinyShip DefaultPowerCore ShipParts TinyParts
            PowerCoreParts ListDroneInfos NumBoosters CardsInfo VipRank VipPoint PvpWin PvpLose PvpDraw PvpStreak VipRewardReceiver NumKey
            NumNormalBox NumSuperBox
            """.Split(),
            Names(profile));
        Assert.Equal(["Type", "Id", "Level", "Rank", "IsUnlock", "Piece"], Names(profile.Descendants("Part").First()));
        Assert.Equal("500", profile.Element("Coin")?.Value);
        Assert.Equal("UNDAMAGED", root.Descendants("MissionStatus").Last().Element("TaskType")?.Value);
    }

    [Fact]
    public void An_older_record_loads_in_any_order_and_grows()
    {
        // Sixty stages, ids 0 to 59, with IsOpen ahead of Id. Elsewhere too, elements stand in an
        // order other than the written one, and Weather is an element the record does not know.
        var stages = string.Concat(Enumerable.Range(0, 60).Select(id => $"<StageInfo><IsOpen>true</IsOpen><Id>{id}</Id></StageInfo>"));
        Store($"""
            <ListStages>{stages}</ListStages>
            <Weather><Rain>true</Rain></Weather>
            <SpecialOfferItemBefore>
              <SpecialOfferItem><Id1>3</Id1><SpecialOfferType>SHIPnTINY</SpecialOfferType></SpecialOfferItem>
            </SpecialOfferItemBefore>
            <PlayerProfile>
              <ShipParts><Part><Level>12</Level><IsUnlock>true</IsUnlock></Part></ShipParts>
              <Name>Ann &amp; Bo</Name>
              <Coin>777</Coin>
            </PlayerProfile>
            <ProductSale />
            """);

        // The ten missing stages are added as 60 to 69. They stay closed, so the last stage
        // reached is still 59.
        Assert.Equal(Enumerable.Range(0, 70), Data.ListStages.Select(stage => stage.Id));
        Assert.Equal(59, Rules.LastStage);
        // Energy is absent from the text and takes the new record's 20, while the name and coins
        // given are kept.
        Assert.Equal(("Ann & Bo", 777, 20), (Profile.Name, Profile.Coin, Profile.Energy));
        Assert.Equal([12, 0, 0, 0, 0, 0, 0, 0], Profile.ShipParts.Select(ship => ship.Level));
        Assert.False(Profile.GetShipInfo(7)!.IsUnlock);
        Assert.Equal(SpecialOffer.SpecialOfferType.SHIPnTINY, Assert.Single(Data.SpecialOfferItemBefore).SpecialOfferType);
        Assert.Equal(("", 20), (Data.ProductSale, Data.GameConfig.StageAvailablePvp));
        // A missing OfferInfos stays null and is not filled with an empty list.
        Assert.Null(Data.OfferInfos);
    }

    [Fact]
    public void Holes_short_arrays_and_stray_ids_are_mended_and_sound_values_kept()
    {
        Store("""
            <IsClaimOnlineReward><boolean>true</boolean></IsClaimOnlineReward>
            <PlayerProfile>
              <DefaultShip>31</DefaultShip><VipRank>9</VipRank><NumBoosters><int>4</int></NumBoosters>
              <TinyParts><Part xsi:nil="true" /><Part><Id>99</Id><Piece>7</Piece></Part></TinyParts>
              <CardsInfo><Card><IsUnlock><boolean>true</boolean></IsUnlock></Card></CardsInfo>
            </PlayerProfile>
            <ListStages>
              <StageInfo><MissionsStatus><MissionStatus><IsComplete>true</IsComplete></MissionStatus></MissionsStatus></StageInfo>
            </ListStages>
            <CurrentStage>-4</CurrentStage>
            <QuestInfos><QuestInfo><QuestType>Size</QuestType></QuestInfo><QuestInfo xsi:nil="true" /></QuestInfos>
            <AchieveInfos><AchieveInfo><AchieveType>PLAY</AchieveType><CurrentValue>5</CurrentValue></AchieveInfo></AchieveInfos>
            <TimeOpenBox>-1</TimeOpenBox>
            """);

        Rules.ImportData();
        // The one stored value keeps its place and the array is filled up to five with false.
        // NumBoosters grows from one to six in the same way.
        Assert.Equal([true, false, false, false, false], Data.IsClaimOnlineReward);
        Assert.Equal([4, 0, 0, 0, 0, 0], Profile.NumBoosters);
        // Values out of range are treated differently by field: ship 31 and stage -4 fall to 0,
        // but VIP rank 9 comes down to 6.
        Assert.Equal((0, 6, 0), (Profile.DefaultShip, Profile.VipRank, Data.CurrentStage));
        // The part stored with id 99 stood second in the list and is found as id 1 with its 7
        // pieces, so its position decides the id. The nil part before it still takes up position
        // 0.
        Assert.Equal((7, PartType.SUB), (Profile.GetTinyInfo(1)!.Piece, Profile.GetTinyInfo(1)!.Kind));
        Assert.Equal(Rules.CardsData.Params[0].CardValues[0], Rules.GetTotalBuffCard(CardType.MAGNET_POWER));
        // One completed mission was stored, so the first star is earned and the two missing
        // statuses count as not complete.
        Assert.Equal([1, 0, 0], Rules.StarOfStage(0));
        // Neither the lone quest nor the nil one survives the import.
        Assert.Empty(Data.QuestInfos);
        Assert.Equal(5, Rules.GetAchieveInfo(AchieveType.PLAY)?.CurrentValue);
        Assert.NotNull(Rules.GetAchieveInfo(AchieveType.KILL_ENEMY));
        Assert.True(Rules.IsFreeBoxAvailable);
    }

    [Theory]
    [InlineData("")]
    [InlineData("<DataGame><PlayerProfile><Coin>12")]
    [InlineData("<DataGame><CurrentStage>99999999999</CurrentStage></DataGame>")]
    [InlineData("<DataGame><QuestInfos><QuestInfo><QuestType>FISHING</QuestType></QuestInfo></QuestInfos></DataGame>")]
    [InlineData("<!DOCTYPE DataGame [<!ENTITY x SYSTEM 'file:///etc/hostname'>]><DataGame><Language>&x;</Language></DataGame>")]
    public void A_damaged_record_is_set_aside_for_the_last_good_one(string damaged)
    {
        // The order makes the fallback: writing the damaged text second leaves this sound record
        // as the last good copy. The damaged texts are an empty one, one cut short, a number
        // beyond int's 2147483647, an unknown quest type and a document type declaration.
        Store("<PlayerProfile><Coin>777</Coin></PlayerProfile>");
        Preferences.Write(Preference.DATA, damaged);

        Assert.Equal(777, Profile.Coin);
        // The rejected text is kept word for word, so it is not lost when the copy takes over.
        Assert.Equal([damaged], Preferences.Damaged);
    }

    [Fact]
    public void With_no_good_copy_the_defaults_are_used()
    {
        Preferences.Write(Preference.DATA, "rubbish");

        Assert.Equal(500, Profile.Coin);
        Assert.Equal(["rubbish"], Preferences.Damaged);
    }

    [Fact]
    public void A_record_that_cannot_be_read_is_never_overwritten()
    {
        var disk = Mount(new FaultyDisk { IsUnreadable = true });
        // An explicit save on top of the load, because starting with defaults alone might not show
        // that later saves are also held back.
        Preference.Instance.SaveData();

        Assert.Equal((500, 0), (Profile.Coin, disk.WritesTried));
    }

    [Fact]
    public void A_full_disk_does_not_stop_the_game_or_later_saves()
    {
        var disk = Mount(new FaultyDisk { IsFull = true });
        Preference.Instance.SaveData();

        // One attempt comes from writing the defaults on the first load and one from SaveData. The
        // first failure neither throws nor stops the second.
        Assert.Equal(2, disk.WritesTried);
    }

    [Fact]
    public void A_played_record_reads_back_as_it_was_written()
    {
        OpenStages(45);
        Rules.InitDaily();
        // Markup, a control character that XML 1.0 does not allow, and Thai letters must each
        // survive. The 0.1f below has no exact binary form, so its text has to lead back to the
        // same float.
        Profile.Name = "<Ann\u0001 ผู้เล่น>";
        Data.TimeOnline = 0.1f;
        Preference.Instance.SaveData();

        var loaded = SaveFormat.Parse(Stored);
        Assert.Equal(Profile.Name, loaded.PlayerProfile.Name);
        // Writing the loaded record again and comparing texts covers each stored member, not just
        // the name.
        Assert.Equal(Stored, SaveFormat.Write(loaded));
    }

    [Fact]
    public void Stamps_hold_UTC_ticks_under_the_top_bit()
    {
        Time.Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(7), null, null);
        var local = new DateTime(2030, 5, 1, 9, 0, 0);

        // 9:00 at seven hours east is 2:00 UTC. Ticks of a DateTime are never negative and stay
        // below the top bit, so adding long.MinValue sets that bit and leaves the rest unchanged.
        Assert.Equal(long.MinValue + new DateTime(2030, 5, 1, 2, 0, 0).Ticks, PackedTime.Pack(local));
        Assert.Equal(local, PackedTime.ToLocal(PackedTime.Pack(local)));
    }

    [Fact]
    public void Small_values_keep_their_types()
    {
        SaveLoadHandler.Save("changes", new Dictionary<int, string> { [4] = "coins" });

        // The key must come back as the int 4, not as text, for this lookup to find it.
        Assert.Equal("coins", SaveLoadHandler.Load<Dictionary<int, string>>("changes")?[4]);
        SaveLoadHandler.DeleteKey("changes");
        Assert.False(SaveLoadHandler.Exist("changes"));
    }

    private static IEnumerable<string> Names(XElement parent) => parent.Elements().Select(element => element.Name.LocalName);

    /// <summary>
    /// The raw string strips its indentation, which puts the XML declaration at the very start of
    /// the text, the only place XML allows it. The xsi prefix is declared for fields that use
    /// xsi:nil.
    /// </summary>
    private void Store(string fields) => Preferences.Write(Preference.DATA, $"""
        <?xml version="1.0" encoding="utf-16"?>
        <DataGame xmlns:xsi="http://www.w3.org/2001/XMLSchema-instance">{fields}</DataGame>
        """);

    private FaultyDisk Mount(FaultyDisk disk)
    {
        // Must run before the record is first loaded. The same disk is returned so that the test
        // can count its writes.
        Host.Engine.Setup.Services.Add(Storage.InMemory() with { Preferences = disk });
        return disk;
    }
}
