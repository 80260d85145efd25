/*
 * InitWindow walks the grid's slots row by row while a separate counter walks the sports, and
 * NextWithRecord moves that counter past the sports without a record. Fill then writes one slot's
 * logo, name and record.
 */
using System.Globalization;

namespace Podium.Game;

/// <summary>The player's best record in each sport that keeps one (all but the three racket games), written once when built.</summary>
public sealed class UIEventRecord : UIPlainPopUp
{
    /// <summary>
    /// The grid offers 11 rows of 3, so at most 33 sports can be shown.
    /// </summary>
    public const int rowNum = 11, perRow = 3;

    /// <summary>
    /// Indexed by sport, not by slot: the entries of skipped sports stay null.
    /// </summary>
    public UILabel[] recordLb = new UILabel[GlobalData.SportNum];
    public GameObject backBtn;
    public string noRecordTag = "-";

    protected override void SetWindowId() => ID = WindowID.EventRecord;

    protected override void InitWindow()
    {
        base.InitWindow();
        backBtn = MenuWindows.Find(mTrans, "BG/Btn_OK");
        MenuWindows.OnClick(backBtn, OnClickClose);
        Transform grid = GameUtility.FindDeepChild(mTrans, "Ind/ScrollView/UIGrid");
        // Kept across rows, so skipped sports leave no gap in the grid. If sport 4 is skipped, the
        // slot after sport 3 shows sport 5.
        int i = 0;
        for (int r = 0; r < rowNum; r++)
        {
            Transform row = grid ? grid.Find(r.ToString(CultureInfo.InvariantCulture)) : null;
            for (int k = 0; k < perRow; k++)
            {
                i = NextWithRecord(i);
                if (i >= GlobalData.SportNum) return;
                Transform entry = row ? row.Find(k.ToString(CultureInfo.InvariantCulture)) : null;
                if (entry) Fill(entry, i);
                // Advances even when the slot is missing, so that sport is left out rather than
                // moved to the next slot.
                i++;
            }
        }
    }

    /// <summary>
    /// Returns i itself if that sport keeps a record, else the next index that does; SportNum means
    /// none is left and ends the filling.
    /// </summary>
    static int NextWithRecord(int i)
    {
        while (i < GlobalData.SportNum && GlobalData.GetSport(i) is Sport.Tennis or Sport.Table or Sport.Badminton) i++;
        return i;
    }

    void Fill(Transform entry, int i)
    {
        Sport sport = GlobalData.GetSport(i);
        UISprite logo = MenuWindows.Find<UISprite>(entry, "BG/LOGO");
        if (logo && sport != Sport.None) logo.spriteName = sport.ToString();
        UILabel name = MenuWindows.Find<UILabel>(entry, "Label");
        if (name) name.text = GlobalData.GetSportName(i);
        recordLb[i] = MenuWindows.Find<UILabel>(entry, "Record/Label");
        float record = GameData.GetRecord(i);
        // A negative record means none yet and shows the tag; zero counts as a real record and is
        // written with its unit.
        if (recordLb[i]) recordLb[i].text = record < 0f ? noRecordTag : record.ToString(CultureInfo.InvariantCulture) + GlobalData.GetSportUnit(i);
    }
}
