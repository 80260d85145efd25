/*
 * Turns an equipment level into the user's equipment value and speed, each a base plus a step
 * times the level. OnInit copies the bases and steps from a level row, and InitGame computes equip
 * and speed from them, so OnInit has to come first. A later OnInit changes deltaSpeed at once but
 * leaves equip and speed as they were until the next InitGame.
 */
namespace Podium.Game;

/// <summary>The user's equipment value and speeds, grown by the equipment level 0..5.</summary>
public sealed class EquipSystem : Behaviour
{
    public const int maxLevel = 5;
    static readonly SceneInstance<EquipSystem> _instance = new();

    public int equipLevel;
    public float equipBase = 7f;
    public float equipAdd = 0.5f;
    public float equip;
    public float speedInit = 7f;
    public float speedAdd = 0.5f;
    public float speed;
    public float deltaSpeed = 0.1f;

    public static EquipSystem Instance => _instance.Value;

    public int EquipLevel => equipLevel;

    protected override void Awake() => _instance.Register(this);

    protected override void OnDestroy()
    {
        _instance.Unregister(this);
        if (gameObject) Destroy(gameObject);
    }

    public void OnInit(LevelData levelData)
    {
        if (levelData is null)
        {
            Debug.LogWarning("EquipSystem.OnInit: no level row; the scene's values stay");
            return;
        }
        equipBase = levelData.equipBase;
        equipAdd = levelData.equipAdd;
        speedInit = levelData.speedInit;
        speedAdd = levelData.speedAdd;
        deltaSpeed = levelData.deltaSpeed;
    }

    /// <summary>Levels above 5 count as 5 (and below 0 as 0).</summary>
    public void InitGame(int equipLevel)
    {
        // With the field defaults, level 7 is stored as 5 and gives equip 7 + 0.5 * 5 = 9.5.
        this.equipLevel = Math.Clamp(equipLevel, 0, maxLevel);
        equip = equipBase + equipAdd * this.equipLevel;
        speed = speedInit + speedAdd * this.equipLevel;
    }

    public float GetEquip() => equip;

    public float GetInitSpeed() => speed;

    public float GetDeltaSpeed() => deltaSpeed;
}
