/*
 * Builds the career window as a tree of objects whose texts and icons are placeholders, the same
 * on every spot. Build makes the backdrop, header and scrolling grid, then for each section adds a
 * row of spots through Spot and a matching piece of road. StageMap supplies the section size and
 * spot positions, so road and spots stay aligned only while both use it. Culling, the guide mark
 * and the pulsing highlight follow once the rows exist.
 */
using System.Globalization;

namespace Podium.Game;

/// <summary>
/// The career map: a grass background under the header, and a scrolling road of 20 sections with five stage
/// spots each. A spot is a gold disc with the stage number, its sport's icon and name, the best medal, the
/// record, three stars for its difficulty and, over a locked stage, a grey cover with a padlock.
/// </summary>
public static class StageTemplate
{
    public const int Rows = 20;
    /// <summary>
    /// Top and bottom of the scrolling area, 602 high in all; SportTemplate takes its own view from
    /// these as well.
    /// </summary>
    public const float ViewTop = 258f, ViewBottom = -344f;

    public static GameObject Build()
    {
        GameObject window = MenuKit.Window("UIStage");
        GameObject bg = MenuKit.Node(window, "BG");
        MenuKit.Sprite(bg, "Field", MenuSprites.StageBackground, 480, 800, 0, 0f, 0f, UISprite.Type.Simple);
        MenuKit.GuideBackground(bg, "GuideBG", 300);
        HeaderTemplate.Build(window, "CAREER", "Win a medal to open the next stage");

        UIGrid grid = ScrollList.Build(window, ViewTop, ViewBottom, StageMap.SectionHeight, out GameObject view);
        UISprite guideBg = MenuKit.GuideBackground(view, "GuideBG", 300);
        guideBg.SetDimensions(StageMap.SectionWidth, StageMap.SectionHeight * Rows);
        // Rows hang down from the grid's y, so the middle of 20 sections is 9.5 section heights
        // below the first row's centre.
        guideBg.transform.localPosition = new Vector3(0f, grid.transform.localPosition.y - StageMap.SectionHeight * (Rows - 1) * 0.5f, 0f);
        // The road pieces hang under a node of their own at the grid's y, not under the rows, so
        // each must repeat its row's offset of -r section heights.
        GameObject roads = MenuKit.Node(view, "Road", 0f, grid.transform.localPosition.y);
        for (int r = 0; r < Rows; r++)
        {
            GameObject row = ScrollList.Row(grid, r);
            for (int k = 0; k < StageMap.PerSection; k++) Spot(row, k);
            UISprite road = MenuKit.Sprite(roads, "Road", MenuSprites.StagePath, StageMap.SectionWidth, StageMap.SectionHeight, 1, 0f, -r * StageMap.SectionHeight,
                UISprite.Type.Simple);
            ScrollList.Draggable(road);
        }
        ScrollList.CullRows(view, grid);
        Transform first = grid.transform.Find("0/0");
        first.gameObject.AddComponent<UIGuide>();
        // At 116 wide and depth 9 it shows as a rim of 10 around the 96 wide disc at depth 10. It
        // starts out on the first spot.
        UISprite current = MenuKit.Sprite(first.gameObject, "Current", MenuSprites.StageCurrent, 116, 116, 9, 0f, 0f, UISprite.Type.Simple);
        TweenAlpha pulse = current.gameObject.AddComponent<TweenAlpha>();
        pulse.from = 1f;
        pulse.to = 0.3f;
        pulse.duration = 0.6f;
        // Ping-pong runs 1 to 0.3 and back, so a full pulse takes 1.2 seconds.
        pulse.style = UITweener.Style.PingPong;
        pulse.method = UITweener.Method.EaseInOut;
        window.AddComponent<UIStage>();
        return window;
    }

    static void Spot(GameObject row, int k)
    {
        Vector2 at = StageMap.Spot(k);
        UISprite node = MenuKit.Button(row, k.ToString(CultureInfo.InvariantCulture), MenuSprites.StageNode, 96, 96, 10, at.x, at.y, UISprite.Type.Simple);
        ScrollList.Draggable(node);
        GameObject go = node.gameObject;
        MenuKit.Text(go, "Stage", "1", 36, 70, 40, 12, 0f, 4f, MenuKit.Ink, FontStyle.Bold);
        // Depth 14 hides the stage number (12) but leaves the sport icon, medal and stars (15 to
        // 18) visible. The name and record sit below the disc, clear of the cover.
        MenuKit.Sprite(go, "Lock", MenuSprites.StageNodeLocked, 96, 96, 14, 0f, 0f, UISprite.Type.Simple);
        MenuKit.Sprite(go, "IconBack", MenuSprites.RoundBlue, 38, 38, 15, -36f, -30f, UISprite.Type.Simple);
        MenuKit.Icon(go, "Icon", Sport.Race100m.ToString(), 28, 16, -36f, -29f);
        MenuKit.Sprite(go, "Rank", MenuSprites.Gold, 34, 46, 17, 36f, 26f, UISprite.Type.Simple);
        MenuKit.Title(go, "Name", "", 18, 160, 24, 12, 0f, -62f);
        MenuKit.Title(go, "Record", "", 16, 140, 20, 12, 0f, -84f, MenuKit.Cream);
        GameObject stars = MenuKit.Node(go, "Stars", 0f, 46f);
        for (int s = 0; s < 3; s++) MenuKit.Icon(stars, s.ToString(CultureInfo.InvariantCulture), MenuSprites.StarDark, 24, 18, (s - 1) * 22f, 0f);
    }
}
