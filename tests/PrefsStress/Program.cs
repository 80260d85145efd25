using System;
using System.Globalization;
using Podium.Engine;

namespace Podium.PrefsStress;

/// <summary>
/// Saves an increasing counter in a loop until it is killed, for the test that kills it mid-write.
/// Every key carries the counter, so a file mixing two saves shows. Prints "saved N" after each save. Holds the
/// folder as the game does, so a lock that outlived its killed holder shows too.
/// </summary>
public static class Program
{
    public const string CounterKey = "counter";
    public const int PayloadKeys = 200;

    public static int Main(string[] args)
    {
        if (args.Length != 1)
        {
            Console.Error.WriteLine("usage: PrefsStress <data folder>");
            return 2;
        }
        var folder = new DataFolder(args[0]);
        DataFolderLock held = DataFolderLock.Take(folder.Path);
        if (held.HeldElsewhere)
        {
            Console.Error.WriteLine("the data folder is held by process " + held.Holder.ToString(CultureInfo.InvariantCulture));
            return 3;
        }
        var store = new PreferenceStore(folder.OpenPreferences());
        int counter = store.GetInt(CounterKey);
        Console.WriteLine("loaded " + counter.ToString(CultureInfo.InvariantCulture));
        while (true)
        {
            counter++;
            store.SetInt(CounterKey, counter);
            store.SetFloat("half", counter / 2f);
            for (int i = 0; i < PayloadKeys; i++)
                store.SetString(PayloadKey(i), counter.ToString(CultureInfo.InvariantCulture) + "\nline two = " + i.ToString(CultureInfo.InvariantCulture));
            store.Save();
            if (store.IsDirty) return 1;
            Console.WriteLine("saved " + counter.ToString(CultureInfo.InvariantCulture));
        }
    }

    public static string PayloadKey(int i) => "payload/" + i.ToString(CultureInfo.InvariantCulture);
}
