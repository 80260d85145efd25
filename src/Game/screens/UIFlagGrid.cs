/*
 * InitWindow numbers the flags across the rows and stores each number as the flag object's name,
 * which the click handler later parses back into a country index. Selecting changes only current,
 * the name label and the marker. Nothing reaches the player's profile until a subclass calls
 * SaveCountry.
 */
using System.Globalization;

namespace Podium.Game;

/// <summary>
/// The grid of 36 flags that Country and SelectCountry share: rows of four, the selection marker on the chosen
/// flag and the chosen country's name above. Clicking a flag only selects it.
/// </summary>
public abstract class UIFlagGrid : UIPopUpWindow
{
    public const int perRow = 4;

    /// <summary>
    /// Counts rows, not flags: 9 rows of perRow give indexes 0 to 35.
    /// </summary>
    public int maxNum;
    /// <summary>The selected country index.</summary>
    public int current;
    public UILabel countryLb;
    public Transform curTrans;

    protected override void InitWindow()
    {
        base.InitWindow();
        maxNum = 9;
        countryLb = MenuWindows.Find<UILabel>(mTrans, "BG/Top/CN/Label");
        Transform grid = GameUtility.FindDeepChild(mTrans, "Ind/ScrollView/UIGrid");
        // The marker is looked up once and kept, because Mark moves it under a flag, away from
        // this path.
        curTrans = GameUtility.FindDeepChild(grid, "0/Cur");
        CountryData mine = GlobalData.GetCountry();
        current = mine?.index ?? 0;
        WriteName(current);
        for (int j = 0; j < maxNum; j++)
        {
            Transform row = grid ? grid.Find(j.ToString(CultureInfo.InvariantCulture)) : null;
            if (!row) continue;
            for (int i = 0; i < perRow; i++)
            {
                Transform flag = row.Find(i.ToString(CultureInfo.InvariantCulture));
                // Row 2, column 3 becomes country 2 * 4 + 3 = 11.
                if (flag) SetUpFlag(flag, j * perRow + i);
            }
        }
    }

    void SetUpFlag(Transform flag, int c)
    {
        if (c == current) Mark(flag);
        // Renaming during the walk is harmless to the lookups by column: row 0 keeps its names 0
        // to 3, and later rows get numbers from 4 up, which match no column still to be found.
        flag.gameObject.name = c.ToString(CultureInfo.InvariantCulture);
        CountryData country = GlobalData.GetCountry(c);
        UISprite sprite = flag.gameObject.GetComponent<UISprite>();
        if (sprite && country is not null) sprite.spriteName = country.name;
        MenuWindows.OnClick(flag.gameObject, OnClickCountryBtn);
    }

    void Mark(Transform flag)
    {
        if (!curTrans) return;
        curTrans.SetParent(flag, false);
        // The marker keeps its local values when it changes parent, so they are reset to sit on
        // the flag's origin at the flag's scale.
        curTrans.localPosition = Vector3.zero;
        curTrans.localScale = Vector3.one;
    }

    protected void WriteName(int c)
    {
        CountryData country = GlobalData.GetCountry(c);
        if (countryLb && country is not null) countryLb.text = country.name;
    }

    public void OnClickCountryBtn(GameObject flag)
    {
        // A name that is not a whole number is ignored and the selection stays.
        if (!int.TryParse(flag.name, NumberStyles.Integer, CultureInfo.InvariantCulture, out int c)) return;
        current = c;
        WriteName(c);
        Mark(flag.transform);
    }

    /// <summary>Makes the selected country the player's, in memory and saved.</summary>
    protected void SaveCountry()
    {
        GlobalData.ProfileIndex = current;
        GameData.SetCountry(current);
    }

    public override void ShowWindow(BaseWindowContextData contextData)
    {
        // Puts the window on the state stack; UICountry takes it off again in HideWindow, so a
        // subclass has to keep the two paired.
        UIStateManager.Push(ID);
        base.ShowWindow(contextData);
        WriteName(GlobalData.ProfileIndex);
    }
}
