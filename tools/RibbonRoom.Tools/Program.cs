using RibbonRoom.Tools;

var tools = new RootCommand("Tools for working on Ribbon Room.")
{
    new BenchCommand(),
    new SheetsCommand(),
    new CraneCommand(),
    new MonkeyCommand(),
    new KillCommand(),
    new GarbageCommand(),
};
return tools.Parse(args).Invoke();
