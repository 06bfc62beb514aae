using Scribomat.Engine.Storage;


// Saves a store over and over until killed, so a test can kill it mid-save and check what is left.
// Each generation writes every key with the same generation number.
if (args.Length < 1) return 2;
var store = new KeyValueStore(args[0]);
var payload = new string('x', 4000);
Console.WriteLine("ready");
for (int gen = 1; ; gen++)
{
    for (int k = 0; k < 200; k++) store.SetString("key" + k, gen + ":" + payload);
    store.SetInt("generation", gen);
    store.Save();
}
