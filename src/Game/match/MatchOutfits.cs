namespace Podium.Game;

/// <summary>
/// Dresses the seats of a match: countries with a fixed outfit wear it (two may share one), the others take the
/// lowest outfit still free, in seat order; every seat takes its country's skin colour and a hair number.
/// </summary>
public static class MatchOutfits
{
    public const int hairNum = 4;

    public static void InitClothes(IReadOnlyList<Player> players)
    {
        int outfits = GlobalData.clothes.Length;
        var taken = new bool[outfits];
        var dressed = new bool[players.Count];
        for (int i = 0; i < players.Count; i++)
        {
            Player p = players[i];
            CountryData row = GlobalData.GetCountry(p.index);
            if (row is null || !row.immutable) continue;
            if (row.clothes < 0 || row.clothes >= outfits)
            {
                Debug.LogWarning("Country " + row.index + " wears outfit " + row.clothes + ", which is not one of 0.." + (outfits - 1));
                continue;
            }
            Dress(p, row.clothes, row, taken);
            dressed[i] = true;
        }
        for (int i = 0; i < players.Count; i++)
        {
            if (dressed[i]) continue;
            int free = Array.IndexOf(taken, false);
            Dress(players[i], free < 0 ? 0 : free, GlobalData.GetCountry(players[i].index), taken);
        }
    }

    static void Dress(Player p, int outfit, CountryData row, bool[] taken)
    {
        p.clothes = outfit;
        taken[outfit] = true;
        int color = row?.color ?? 0;
        if (color < 0 || color >= GlobalData.skinColors.Length)
        {
            Debug.LogWarning("Country " + row.index + " has skin colour " + color + ", which is not one of 0.." + (GlobalData.skinColors.Length - 1));
            color = 0;
        }
        p.color = GlobalData.skinColors[color];
    }

    /// <summary>Every seat's hair: a whole number 0..3.</summary>
    public static void InitHair(IReadOnlyList<Player> players)
    {
        for (int i = 0; i < players.Count; i++) players[i].hair = GameRandom.Range(0, hairNum);
    }

    /// <summary>Puts hair model i on the head anchor, in place of any put there before; a missing model leaves the head bare.</summary>
    public static void PutHair(int i, Transform head)
    {
        if (!head) return;
        for (int c = head.childCount - 1; c >= 0; c--)
        {
            Transform old = head.GetChild(c);
            if (!old.name.StartsWith(HairStyles.NamePrefix, StringComparison.Ordinal)) continue;
            old.SetParent(null);
            EngineObject.Destroy(old.gameObject);
        }
        GameObject template = Resources.Load<GameObject>(HairStyles.ResourcePrefix + i);
        if (!template) return;
        GameObject hair = EngineObject.Instantiate(template, head, false);
        hair.name = template.name;
        hair.transform.localPosition = Vector3.zero;
        hair.transform.localRotation = Quaternion.identity;
        hair.transform.localScale = Vector3.one;
    }
}
