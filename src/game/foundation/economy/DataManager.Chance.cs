namespace Quorvane;

public sealed partial class DataManager
{
    /// <summary>Draws <paramref name="count"/> different integers below <paramref name="max"/>.</summary>
    public int[] RandomNumbers(int count, int max)
    {
        var left = Enumerable.Range(0, max).ToList();
        return Utilss.Fill(count, _ =>
        {
            var drawn = Chance.Pick(left);
            left.Remove(drawn);
            return drawn;
        });
    }

    /// <summary>Picks an index by percentages; whatever they lack of 100 falls to index 0.</summary>
    public int RandomId(IReadOnlyList<int> weights)
    {
        var roll = Chance.Range(0, 100);
        for (var index = 0; index < weights.Count; index++)
        {
            roll -= weights[index];
            if (roll < 0)
            {
                return index;
            }
        }

        return 0;
    }

    /// <summary>Another unlocked ship, or the same one when there is no other.</summary>
    public int RandomShipItemExcept(int id) => RandomUnlockedExcept(Profile.ShipParts, MyConst.MAX_SHIP, id);

    /// <summary>Another unlocked escort ship, or the same one when there is no other.</summary>
    public int RandomTinyShipItemExcept(int id) => RandomUnlockedExcept(Profile.TinyParts, MyConst.MAX_SUB, id);

    private static int RandomUnlockedExcept(Part[] parts, int count, int id)
    {
        var others = Array.FindAll(parts, part => part.IsUnlock && part.Id != id && part.Id >= 0 && part.Id < count);
        return others.Length == 0 ? id : Chance.Pick(others).Id;
    }
}
