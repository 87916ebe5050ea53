/*
 * Turns text keys into the strings shown to the player. Most members are computed properties that
 * go to Texts.Get when read, so a language change shows at the next read, while a string or array
 * that a caller has kept stays in the old language. The list members go through Numbered or
 * VipBenefits, which build a fresh array at each read; texts that carry written line breaks go
 * through Lines. GetSkillDescription picks from these members by part kind and skill number.
 */
using System.Collections.Immutable;

namespace Quorvane;

/// <summary>Every text that the code puts on screen, read anew in the current language at each use.</summary>
public static class TextData
{
    /// <summary>The languages on offer, under the names that the save record and the text tables use.</summary>
    public static ImmutableArray<string> LANGUAGE { get; } =
    [
        "English", "Chinese", "French", "German", "Indonesian", "Italian", "Japanese",
        "Korean", "Portuguese", "Russian", "Spanish", "Thai", "Turkish", "Vietnamese",
    ];

    /// <summary>
    /// Built once and not looked up through Texts, so these names read the same in all languages.
    /// DRONE_SKILL also has five entries, and a drone added to one list needs its entry in the
    /// other.
    /// </summary>
    public static ImmutableArray<string> DRONE_NAME { get; } = ["Drone 1", "Drone 2", "Drone 3", "Drone 4", "Drone 5"];

    // Lists, indexed by game ids
    public static string[] MODE_GAME => [Texts.Get("normal"), Texts.Get("hard"), Texts.Get("hell")];
    /// <summary>
    /// Like the lists below, this makes all its lookups each time it is read, even when the caller
    /// wants a single entry. Code that loops over the entries does better to read the property once
    /// into a local.
    /// </summary>
    public static string[] BOOSTER_DES => Numbered("booster_des", 6);
    public static string[] QUEST_DES => Numbered("quest_des", 12);
    /// <summary>
    /// Seven entries to match the members of CardType, in its order: MAGNET_POWER is 0 and reads
    /// card_name1, HP_MAXIMIZED is 6 and reads card_name7. Reordering the enum would put names on
    /// the wrong cards.
    /// </summary>
    public static string[] CARD_NAME => Numbered("card_name", 7);
    public static string[] CARD_DES => Numbered("card_des", 7);
    public static string[] SHIP_NAME => Numbered("ship_name", 8);
    public static string[] TINY_NAME => Numbered("tiny_name", 8);
    public static string[] POWERCORE_NAME => Numbered("core_name", 4);
    /// <summary>
    /// Passes Lines as the reader, because these descriptions may hold written line breaks that
    /// must become real ones; the name lists above use the plain lookup.
    /// </summary>
    public static string[] SHIP_DES => Numbered("ship_des", 8, Lines);
    public static string[] TINE_DES => Numbered("tiny_des", 8, Lines);
    public static string[] POWERCORE_DES => Numbered("core_des", 4, Lines);
    /// <summary>
    /// GetSkillDescription indexes this with Part.Id, so ids 0 to 7 have a text and id 8 would
    /// throw. A ninth ship needs the count raised here and in the other ship lists, along with keys
    /// that end in 9.
    /// </summary>
    public static string[] SHIP_SKILL => Numbered("ship_skill", 8, Lines);
    public static string[] TINY_SHIP_SKILL => Numbered("tiny_skill", 8, Lines);
    public static string[] POWERCORE_SKILL => Numbered("core_skill", 4, Lines);
    public static string[] DRONE_SKILL => Numbered("drone_skill", 5);
    /// <summary>
    /// Reads the keys tip1 to tip5. The bare key tip belongs to the separate TIP property, and the
    /// tutorial hints use keys such as tip_upgrade, so neither turns up in this list.
    /// </summary>
    public static string[] TIPS => Numbered("tip", 5);
    public static string[] BOXS_NAME => Numbered("box_name", 3);
    public static string[] TITLE_PVP_RANK => Numbered("pvp_title", 6);
    /// <summary>
    /// Indexed by VIP rank itself, with an empty string at rank 0, so a caller can use the rank
    /// without subtracting one. VIP_BENEFIT2 has the same shape and holds the second line for the
    /// same rank.
    /// </summary>
    public static string[] VIP_BENEFIT1 => VipBenefits(1);
    public static string[] VIP_BENEFIT2 => VipBenefits(2);

    // Menu, stage map and pre-stage panels
    public static string LEVEL => Texts.Get("level");
    public static string MODE_GAME_REQUIRE => Texts.Get("mode_game_require");
    public static string OPPS => Texts.Get("opps");
    public static string UNLOCK_ORDER => Texts.Get("unlock_order");
    public static string STAR_REQUIRE => Texts.Get("star_require");
    public static string STAGE_REQUIRE => Texts.Get("stage_require");
    public static string REWARD_REQUIRE => Texts.Get("reward_require");
    public static string COLLECT_STARS => Texts.Get("collect_star_openchest");
    public static string MISSION_LEVEL => Texts.Get("mission_level");
    public static string BEST_SCORE => Texts.Get("the_best");
    public static string RESET_QUEST => Texts.Get("reset_quest");
    public static string RESET_QUEST2 => Texts.Get("reset_quest2");
    public static string FULL => Texts.Get("full");
    public static string UNLIMITED => Texts.Get("unlimited");
    public static string TIP => Texts.Get("tip");
    public static string REQUIRE_DRONE => Texts.Get("require_drone");
    public static string MYPROFILE => Texts.Get("myprofile");
    public static string VIP => Texts.Get("vip");
    public static string TRIAL_MODE => Texts.Get("trial_mode");

    // Parts, cards and upgrades
    public static string UPGRADE_PART => Texts.Get("upgrade_part");
    public static string UNLOCK_PART => Texts.Get("unlock_part");
    public static string MAX_LEVEL => Texts.Get("max_level");
    public static string UNLOCK_REQUIRE => Texts.Get("unlock_require");
    public static string UNLOCK_SKILL => Texts.Get("unlock_skill1");
    public static string UNLOCK_SKILL2 => Texts.Get("unlock_skill2");
    public static string UNLOCK_SKILL3 => Texts.Get("unlock_skill3");
    public static string REQUIRE_VIP => Texts.Get("require_vip");
    public static string REQUIRE_STARS => Texts.Get("require_star");
    public static string TOTAL => Texts.Get("total");
    /// <summary>
    /// One text shared by all ships, unlike SHIP_SKILL, which has an entry per ship id. The same
    /// split holds for the escort ships and the power cores below.
    /// </summary>
    public static string SHIP_SKILLS => Texts.Get("ship_s_skill");
    public static string SHIP_SKILLSS => Texts.Get("ship_ss_skill");
    public static string TINY_SHIP_SKILLS => Texts.Get("tiny_s_skill");
    public static string TINY_SHIP_SKILLSS => Texts.Get("tiny_ss_skill");
    public static string POWERCORE_SKILLS => Texts.Get("core_s_skill");
    public static string POWERCORE_SKILLSS => Texts.Get("core_ss_skill");

    // Tutorial and hints
    public static string GUIDE1 => Lines("guide1");
    public static string GUIDE2 => Lines("guide2");
    public static string GUIDE3 => Lines("guide3");
    public static string FIRST_POWERUP => Lines("tip_powerup");
    public static string FIRST_DAMAGED => Lines("tip_damage");
    public static string FIRS_PART => Lines("tip_changeship");
    public static string UPGRADE_TUT => Lines("tip_upgrade");

    // Rewards, boxes, wheel and shop
    public static string COMEBACK_TOMORROW => Texts.Get("comeback_tomorrow");
    public static string CHOOSE_CARD => Texts.Get("choose_card");
    public static string DAY => Texts.Get("days");
    public static string DAYS => Texts.Get("days2");
    public static string PURCHASE_SUCCESS => Texts.Get("purchase_success");
    public static string NOT_ENOUGH_KEY => Texts.Get("not_enough_key");
    public static string TIME_FREE_BOX => Texts.Get("time_free_box");
    public static string NO_VIDEO_AVAI => Texts.Get("no_video_avai");
    /// <summary>
    /// The lookup uses the key exactly as spelled here, as do the coin and gem notices below.
    /// Changing the spelling in the code alone makes it ask for a different key.
    /// </summary>
    public static string NOT_ENOUGH_TICKET => Texts.Get("not_enought_ticket");
    public static string WAIT => Texts.Get("wait");
    public static string WAIT_ONLINE => Texts.Get("wait_online");
    public static string VIPPOINT_BONUS => Texts.Get("vip_point_bonus");
    public static string VIPPOINT => Texts.Get("vip_point");
    public static string NUM_SUPER_BOX => Texts.Get("num_superbox");
    public static string NUM_MEGA_BOX => Texts.Get("num_megabox");
    public static string PART_SS => Texts.Get("part_ss");
    public static string MEGABOX_KEY => Texts.Get("mega_box_key");
    public static string PART_KEY => Texts.Get("part_pieces");
    public static string NOT_ENOUGH_COIN => Texts.Get("not_enought_gold");
    public static string NOT_ENOUGH_GEM => Texts.Get("not_enought_gem");
    public static string EMPTY_TEXT => Texts.Get("empty_text");
    public static string COUPON_INVALID => Texts.Get("coupon_invalid");
    public static string REDEEM_SUCCESS => Texts.Get("redeem_success");

    // PvP
    public static string EMPTY_TEXT_NAME => Texts.Get("empty_text_name");
    public static string PVP_NAME => Texts.Get("pvp_name");
    public static string PVP_RANK => Texts.Get("pvp_rank");
    public static string PVP_SEASON_END => Texts.Get("pvp_season_end");
    public static string PVP_WINRATE => Texts.Get("pvp_win_rate");
    public static string PVP_POINT => Texts.Get("pvp_point");
    public static string PVP_POINT2 => Texts.Get("pvp_point2");
    public static string PVP_OUT_OF_NUM => Texts.Get("pvp_out_of_num");
    public static string PVPPOINT_REQUIRE => Texts.Get("pvp_point_require");
    public static string PVP_DISCONNECT => Texts.Get("pvp_disconnect");
    /// <summary>
    /// A fixed string that does not pass through Texts, so it stays the same whatever the language.
    /// </summary>
    public static string LOGIN_SUCCESS => "Login success!";

    // Notices of the game itself
    public static string NOTICE => Texts.Get("notice_title");
    public static string SAVE_FAILED => Texts.Get("save_failed");
    public static string SAVE_UNREADABLE => Texts.Get("save_unreadable");

    /// <summary>The text of a part's own skill (0), its rank-S skill (1) or its rank-SS skill (2).</summary>
    public static string GetSkillDescription(Part part, int skill) => (part.Kind, skill) switch
    {
        (PartType.MAIN, 0) => SHIP_SKILL[part.Id],
        (PartType.MAIN, 1) => SHIP_SKILLS,
        (PartType.MAIN, 2) => SHIP_SKILLSS,
        (PartType.SUB, 0) => TINY_SHIP_SKILL[part.Id],
        (PartType.SUB, 1) => TINY_SHIP_SKILLS,
        (PartType.SUB, 2) => TINY_SHIP_SKILLSS,
        (PartType.COREPOWER, 0) => POWERCORE_SKILL[part.Id],
        (PartType.COREPOWER, 1) => POWERCORE_SKILLS,
        (PartType.COREPOWER, 2) => POWERCORE_SKILLSS,
        _ => "",
    };

    /// <summary>
    /// Replaces the two characters backslash and n, as a table entry spells a break, with one real
    /// newline. The first argument is a verbatim string, so its backslash is literal; without the
    /// replacement the player would see the two characters on screen.
    /// </summary>
    private static string Lines(string key) => Texts.Get(key).Replace(@"\n", "\n", StringComparison.Ordinal);

    /// <summary>
    /// Keys count from 1 while the array counts from 0: Numbered("core_name", 4) reads core_name1
    /// to core_name4, and core_name1 lands at index 0. The count is fixed by the caller, not found
    /// from the table, so an extra key there stays unread until the count grows. Without a reader
    /// the plain Texts.Get is used.
    /// </summary>
    private static string[] Numbered(string prefix, int count, Func<string, string>? read = null) =>
        Utilss.Fill(count, index => (read ?? Texts.Get)($"{prefix}{index + 1}"));

    private static string[] VipBenefits(int line) =>
        Utilss.Fill(MyConst.MAX_VIP_RANK + 1, rank => rank == 0 ? "" : Texts.Get($"vip_benefit{line}_{rank + 1}"));
}
