using System.Globalization;
using Quellora.Game.Data;
using Quellora.Game.Props;
using Quellora.Runtime.Logging;
using Quellora.Runtime.Storage;

// Writes the player's kind of values into a store, one committed write after another, until it is
// killed; the crash-safety test runs it as a child and kills it at a random moment.
//   <store path> <seed>
// Prints "open" once the store is open, then two lines per write: "<key>\t<int|text>\t<value>\t." before
// it and "ok" once it has been committed (the final dot tells a whole line from one cut off by the
// kill). A kill between the two leaves that write either done or not: both must read back sound.
// Each run carries on from the counter the last run left in the store.
var path = args[0];
var random = new Random(int.Parse(args[1], CultureInfo.InvariantCulture));
var log = new Logger { WriteToConsole = false };
using var store = new KeyValueStore(path, log);
if (!store.IsSaving)
{
    Console.Error.WriteLine(string.Join("\n", log.Recent));
    return 2;
}
Console.WriteLine("open");

int n = store.GetInt(SaveKeys.TotalStars, 0);
var days = new List<string>();
while (true)
{
    n++;
    switch (random.Next(6))
    {
        case 0:
            // A growing record: the store's pages split and spill over as it grows.
            days.Add(new DateTime(2026, 1, 1).AddDays(n % 3650).ToString("yyyy-MM-dd", CultureInfo.InvariantCulture));
            if (days.Count > 300) days.RemoveRange(0, 150);
            Text(SaveKeys.ChallengeData, "{\"datas\":[" + string.Join(",", days.Select(d => $"\"{d}\"")) + "]}");
            break;
        case 1:
            Text(SaveKeys.MissionReceiveData, $"{{\"daily_Date\":\"2026-06-15\",\"daily_Data\":[{n % 7},{n % 5},{n % 3}],\"achievement_data\":[{n},{n / 2}]}}");
            break;
        case 2:
            Text(SaveKeys.GiftTimer, new DateTime(2026, 6, 15, 10, 0, 0).AddMinutes(n).ToString("o", CultureInfo.InvariantCulture));
            break;
        default:
            Number(SaveKeys.TotalStars, n);
            Number(SaveKeys.CompletedCount, n / 3);
            Number(PropTable.All[n % 4].StoreKey, random.Next(0, 50));
            break;
    }
}

void Number(string key, int value)
{
    Console.WriteLine($"{key}\tint\t{value.ToString(CultureInfo.InvariantCulture)}\t.");
    store.SetInt(key, value);
    Console.WriteLine("ok");
}

void Text(string key, string value)
{
    Console.WriteLine($"{key}\ttext\t{value}\t.");
    store.SetString(key, value);
    Console.WriteLine("ok");
}
