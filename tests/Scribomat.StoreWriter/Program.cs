using Scribomat.Engine.Configuration;
using Scribomat.Engine.Core;
using Scribomat.Engine.Hosts;
using Scribomat.Engine.Storage;

// A child process for the store tests, so that a test can kill it mid-save or run it without the
// permissions its own process has.
//   save-loop FILE   saves a store over and over until killed; each generation writes every key with the
//                    same generation number and prints "saved N" once it is on disk.
//   play FOLDER      runs a headless game on the data folder: prints what the device store loaded, makes
//                    changes over many frames, and waits for a line on standard input between steps, so
//                    that the test can break and mend the folder in between. The log goes to standard error.
return args switch
{
    ["save-loop", var file] => SaveLoop(file),
    ["play", var folder] => Play(folder),
    _ => 2,
};

static int SaveLoop(string file)
{
    var store = new KeyValueStore(file);
    var payload = new string('x', 4000);
    for (int gen = 1; ; gen++)
    {
        for (int k = 0; k < 200; k++) store.SetString("key" + k, gen + ":" + payload);
        store.SetInt("generation", gen);
        store.Save();
        Console.WriteLine("saved " + gen);
    }
}

static int Play(string folder)
{
    using var host = new HeadlessHost(new WorldOptions
    {
        DataFolder = folder,
        Settings = Settings.InMemory(),
        Headless = true,
        Verbose = true,
        Seed = 1,
    })
    {
        // A player's game keeps running on logged errors.
        FailOnErrors = false,
    };
    var store = host.World.DeviceStore;
    Step("loaded old=" + store.GetInt("old"));
    store.SetInt("a", 1);
    host.Step(30);
    store.SetInt("b", 2);
    host.Step(30);
    Step("changed");
    host.Step(30);
    Step("idle");
    store.SetInt("c", 3);
    host.Step(2);
    Console.WriteLine("done");
    return 0;
}

static void Step(string name)
{
    Console.WriteLine(name);
    Console.In.ReadLine();
}
