namespace Quorvane;

/// <summary>The rules and texts that ships, escorts and cores each keep under names of their own, by kind.</summary>
public static class PartRules
{
    private const int LevelsPerStar = 10;
    private const int FirstSkillLevel = 10;

    private static DataManager Rules => DataManager.Instance;

    private static Profile Profile => Preference.Profile;

    extension(PartType kind)
    {
        /// <summary>The part that flies in the next match.</summary>
        public int CurrentId => kind.Pick(Rules.CurrentShip, Rules.CurrentTinyShip, Rules.CurrentPowerCore);

        /// <summary>The part that is current after every return to the menu.</summary>
        public int DefaultId => kind.Pick(Profile.DefaultShip, Profile.DefaultTinyShip, Profile.DefaultPowerCore);

        public T Pick<T>(T ship, T escort, T core) => kind switch { PartType.MAIN => ship, PartType.SUB => escort, _ => core };
    }

    extension(Part part)
    {
        public string Name => part.Kind.Pick(TextData.SHIP_NAME, TextData.TINY_NAME, TextData.POWERCORE_NAME)[part.Id];

        public string Description => part.Kind.Pick(TextData.SHIP_DES, TextData.TINE_DES, TextData.POWERCORE_DES)[part.Id];

        public int Power =>
            part.Kind.Pick<Func<int, int>>(Rules.GetAttackMainShipPoint, Rules.GetAttackSubShipPoint, Rules.GetPowerCorePoint)(part.Id);

        /// <summary>The coins that the price table asks for its next level.</summary>
        public int LevelPrice => part.Kind
            .Pick(Rules.PriceUpgradeShipData, Rules.PriceUpgradeTinyShipData, Rules.PriceUpgradePowerCoreData)
            .GetPrice(part.Id, part.Level);

        /// <summary>The stars that it has earned.</summary>
        public int Stars => part.Level / LevelsPerStar;

        public bool HasPiecesToEvolve => part.Piece >= MyConst.PIECES_PER_EVOLUTION;

        /// <summary>The first skill opens by level, the other two by rank.</summary>
        public bool HasSkill(int skill) => skill == 0 ? part.Level >= FirstSkillLevel : part.Rank >= skill;

        public void MakeCurrent()
        {
            (Rules.CurrentShip, Rules.CurrentTinyShip, Rules.CurrentPowerCore) = part.Replacing(kind => kind.CurrentId);
            if (Rules.CurrentShip != 0)
            {
                Preference.Data.TutorialInfo.FirstChangePart = false;
            }
        }

        public void MakeDefault() =>
            (Profile.DefaultShip, Profile.DefaultTinyShip, Profile.DefaultPowerCore) = part.Replacing(kind => kind.DefaultId);

        /// <summary>Makes the next match a trial of this part, together with the current parts of the other kinds.</summary>
        public void PrepareTrial()
        {
            Rules.PrepareMatch(MatchKind.Trial);
            (Rules.TrialShip, Rules.TrialTinyShip, Rules.TrialPowerCore) = part.Replacing(kind => kind.CurrentId);
        }

        private (int Ship, int Escort, int Core) Replacing(Func<PartType, int> idOf)
        {
            int Choose(PartType kind) => kind == part.Kind ? part.Id : idOf(kind);
            return (Choose(PartType.MAIN), Choose(PartType.SUB), Choose(PartType.COREPOWER));
        }
    }
}
