namespace Podium.Game;

/// <summary>
/// The coins a tutorial lesson gives for its first purchase. Each lesson pays once for good: the payment is
/// recorded beside the coins and both reach storage in one flush, however often the game is closed during the step.
/// </summary>
public static class LessonCoins
{
    public const int Amount = 500;
    const string KeyPaid = "lsncn_";

    public static bool IsPaid(int step) => Prefs.GetBool(Prefs.ElementKey(KeyPaid, step), false);

    /// <summary>Pays the lesson of the guide step unless it was paid before; true when it paid now.</summary>
    public static bool Pay(int step)
    {
        if (IsPaid(step) || !GameData.IsLoaded) return false;
        Prefs.SetBool(Prefs.ElementKey(KeyPaid, step), true);
        GameData.AddCoin(Amount);
        return true;
    }
}
