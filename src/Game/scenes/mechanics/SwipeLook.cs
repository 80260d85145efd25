/*
 * Shows the last swipe as an arrow on a hub. Start adds the drag tracker and builds the arrow
 * hidden; Update advances the tracker each frame, then reads its start and end flags and redraws
 * only when a drag ends.
 */
using System.Globalization;

namespace Podium.Game;

/// <summary>The swipe tracker: drag with the button held; an arrow shows each swipe's direction and length.</summary>
public sealed class SwipeLook : MechanicLook
{
    DragSystem drag;
    UISprite arrow;

    public override string Title => "SWIPE";
    public override string Hint => "Drag with the button held and let go;\na sharp turn starts a new swipe";

    public override SportGuide[] BuildGuides(GameObject card) => new SportGuide[] { MechanicGuideTemplates.Slide(card), MechanicGuideTemplates.Curve(card) };

    protected override void Start()
    {
        drag = gameObject.AddComponent<DragSystem>();
        GameObject holder = TemplateKit.Node(Panels, "SwipeArrow", new Vector3(0f, -230f, 0f));
        arrow = TemplateKit.Sprite(holder, "Arrow", MechanicSprites.Arrow, 40, 100, 10, UISprite.Type.Simple);
        // The bottom pivot keeps the arrow's tail in place while Update changes its height and
        // angle.
        arrow.pivot = UIWidget.Pivot.Bottom;
        TemplateKit.Sprite(holder, "Hub", MechanicSprites.Thumb, 30, 30, 11, UISprite.Type.Simple);
        arrow.gameObject.SetActive(false);
    }

    protected override void Update()
    {
        if (!drag) return;
        drag.OnUpdate();
        if (drag.IsDragStart) Say("SWIPING...", Plain);
        if (!drag.IsDragEnd) return;
        Vector2 dir = drag.DragDir;
        float length = dir.magnitude;
        if (length < 1f)
        {
            Say("NO SWIPE", Bad);
            arrow.gameObject.SetActive(false);
            return;
        }
        arrow.gameObject.SetActive(true);
        // Half the swipe's length, held to 40..220: 300 px gives 150, 60 px gives 40.
        arrow.height = (int)Mathf.Clamp(length * 0.5f, 40f, 220f);
        // The unturned arrow points up, hence the swapped arguments: a swipe right (100, 0) gives
        // -90 degrees, a clockwise turn.
        arrow.transform.localRotation = Quaternion.Euler(0f, 0f, MathF.Atan2(-dir.x, dir.y) * Mathf.Rad2Deg);
        Say("SWIPE " + length.ToString("F0", CultureInfo.InvariantCulture) + " px", Good);
    }
}
