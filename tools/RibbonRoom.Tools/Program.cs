using RibbonRoom.Tools;

var tools = new RootCommand("Tools for working on Ribbon Room.")
{
    new SheetsCommand(),
};
return tools.Parse(args).Invoke();
