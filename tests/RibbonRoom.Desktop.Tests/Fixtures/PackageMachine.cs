namespace RibbonRoom.Desktop.Tests.Fixtures;

/// <summary>A Debian-like machine made of stub commands, on which the real tools/need-packages and ./play run.</summary>
/// <remarks>
/// The PATH holds the stubs and a folder with nothing but bash and a few of the commands that every system has, so no
/// real package tool can be reached, while env still runs apt-get from the stubs. apt-get and sudo write down how they
/// were called, and apt-get adds what it installs to the stubs' list of installed packages, and the commands it brings
/// to the stubs, so a second run sees what the first one did. The player's home, where the script keeps what it has
/// asked, is a folder of the machine's own.
/// </remarks>
public sealed class PackageMachine : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    /// <param name="release">What apt can install, and which names are only provided by another package.</param>
    /// <param name="missing">The release's packages that are not installed; the rest are.</param>
    /// <param name="uid">The player's user id.</param>
    /// <param name="libraries">The lines that ldconfig -p lists below its count.</param>
    /// <param name="freshLists">Whether apt knows its packages before an update, as it does on all but a bare image.</param>
    /// <param name="installFails">Whether dpkg fails to install what apt-get finds.</param>
    /// <param name="debian">Whether there is dpkg and apt at all.</param>
    /// <param name="dotnet">Whether there is dotnet.</param>
    /// <param name="sdks">What dotnet --list-sdks lists: by default one .NET 10 SDK.</param>
    /// <param name="sudo">What sudo does for a user other than root.</param>
    /// <param name="fontList">Whether there is fc-list, which lists the fonts of the installed packages.</param>
    /// <param name="fonts">The font families that are there whatever the packages, as a player's own fonts are.</param>
    public PackageMachine(
        Release release,
        string[]? missing = null,
        int uid = 0,
        string[]? libraries = null,
        bool freshLists = true,
        bool installFails = false,
        bool debian = true,
        bool dotnet = true,
        string[]? sdks = null,
        Sudo sudo = Sudo.Lets,
        bool fontList = false,
        string[]? fonts = null)
    {
        Directory.CreateDirectory(Stubs);
        Directory.CreateDirectory(Tools);
        Directory.CreateDirectory(Home);
        foreach (var tool in (string[])["bash", "env", "chmod", "true", "mkdir", "dirname"])
            File.CreateSymbolicLink(System.IO.Path.Combine(Tools, tool), Which(tool));

        var installed = release.Packages.Except(missing ?? []).ToArray();
        Write("packages", release.Packages);
        Write("provides", release.Provides.Select(pair => $"{pair.Key} {pair.Value}"));
        Write("installed", installed);
        foreach (var (package, commands) in Release.Commands)
            Write(System.IO.Path.Combine("commands", package), commands);
        foreach (var (package, family) in release.Families)
            Write(System.IO.Path.Combine("fonts", package), [family]);
        Write("families", fonts ?? []);
        foreach (var command in installed.SelectMany(package => Release.Commands.GetValueOrDefault(package, [])))
            Stub(command, "exit 0");
        Write("libraries", libraries ?? []);
        Write("calls", []);
        if (freshLists)
            Write("fresh", []);
        if (installFails)
            Write("broken", []);

        sdks ??= ["10.0.100 [/usr/lib/dotnet/sdk]"];
        if (dotnet)
        {
            // Its build writes the assemblies of the game's projects, as a build of the game's own project does.
            Stub("dotnet", $$"""
                case $1 in
                  --list-sdks) for sdk in {{string.Join(' ', sdks.Select(sdk => $"'{sdk}'"))}}; do echo "$sdk"; done ;;
                  build)
                    echo "dotnet build" >>{{State}}/calls
                    mkdir -p "$2/bin/Release/net10.0"
                    for name in {{string.Join(' ', Assemblies)}}; do echo built >"$2/bin/Release/net10.0/$name.dll"; done ;;
                  *.dll) echo "The game starts" ;;
                esac
                """);
        }
        Stub("id", $"echo {uid}");
        Stub("uname", "echo x86_64");
        if (sudo != Sudo.Absent)
        {
            // Asked for a password, sudo says so on the terminal; the player then types it, or may not use sudo.
            var refusal = sudo == Sudo.Refuses ? "echo 'player is not in the sudoers file.' >&2; exit 1" : "";
            var asks = sudo == Sudo.Lets ? "" : $$"""
                [[ $1 != -n ]] || { echo 'sudo: a password is required' >&2; exit 1; }
                echo '[sudo] password for player:' >&2
                {{refusal}}
                """;
            Stub("sudo", $$"""
                echo "sudo $*" >>{{State}}/calls
                {{asks}}
                [[ $1 != -n ]] || shift
                exec "$@"
                """);
        }
        if (fontList)
        {
            Stub("fc-list", $$"""
                mapfile -t installed <{{State}}/installed
                mapfile -t families <{{State}}/families
                for package in "${installed[@]}"; do
                  [[ ! -e {{State}}/fonts/$package ]] || families+=("$(<{{State}}/fonts/$package)")
                done
                wanted=${1#:family=}
                for family in "${families[@]}"; do
                  [[ ${family// /} != "${wanted// /}" ]] || echo "$family"
                done
                """);
        }
        Stub("ldconfig", $$"""
            mapfile -t lines <{{State}}/libraries
            echo "${#lines[@]} libs found in cache \`/etc/ld.so.cache'"
            ((${#lines[@]} == 0)) || printf '\t%s\n' "${lines[@]}"
            """);
        if (debian)
            DebianStubs();
    }

    public string Path => $"{Stubs}:{Tools}";

    /// <summary>The player's home.</summary>
    public string Home => System.IO.Path.Combine(_folder.Path, "home");

    /// <summary>What apt-get and sudo were asked, one call a line.</summary>
    public string[] Calls => File.ReadAllLines(System.IO.Path.Combine(_folder.Path, "calls"));

    private string State => _folder.Path;

    private string Stubs => System.IO.Path.Combine(_folder.Path, "bin");

    private string Tools => System.IO.Path.Combine(_folder.Path, "tools");

    /// <summary>
    /// Runs the script as ./play does, or with the packages and commands that ./check or tools/bench need, written as
    /// they are, package:command. Its standard error is no terminal, so sudo may not ask for a password.
    /// </summary>
    public (int Code, string Output, string Errors) Run(params string[] tools)
    {
        using var run = new ChildProcess(Script, tools is [] ? [] : ["--for", "The tests", .. tools], null, Variables);
        return run.WaitForExit();
    }

    /// <summary>
    /// Runs the script as ./play does at a terminal, in the foreground or as a job in the background of a shell, and
    /// gives its code and what the terminal showed, its output and errors together.
    /// </summary>
    public (int Code, string Shown) RunAtTerminal(bool background)
    {
        // The shell that starts a job in the background says when it is done, which is not the script's to say.
        var command = background ? $"set -m; '{Script}' & exec 2>/dev/null; wait $!" : $"exec '{Script}'";
        using var terminal = new ChildProcess(
            "bash", ["-c", "exec \"$0\" -qec \"$1\" /dev/null </dev/null", Which("script"), command], null,
            [.. Variables, ("SHELL", Which("bash"))]);
        var (code, output, _) = terminal.WaitForExit();
        return (code, output.Replace("\r\n", "\n"));
    }

    public void Dispose() => _folder.Dispose();

    /// <summary>Runs ./play, in a copy of the game's folder with a file of its own in each project.</summary>
    public (int Code, string Output, string Errors) Play()
    {
        using var run = new ChildProcess(System.IO.Path.Combine(Project, "play"), [], null, Variables);
        return run.WaitForExit();
    }

    /// <summary>
    /// Makes every file of the game's folder, what the build wrote included, two hours old, then a file of it, made if
    /// need be, one hour old, as if edited since the build; or deletes the file, where it is to be gone.
    /// </summary>
    public void Edit(string file, bool gone = false)
    {
        var past = DateTime.UtcNow.AddHours(-2);
        foreach (var each in Directory.EnumerateFiles(Project, "*", SearchOption.AllDirectories))
            File.SetLastWriteTimeUtc(each, past);
        var edited = System.IO.Path.Combine(Project, file);
        if (gone)
        {
            File.Delete(edited);
            return;
        }
        if (file == "")
            return;
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(edited)!);
        File.AppendAllText(edited, "");
        File.SetLastWriteTimeUtc(edited, past.AddHours(1));
    }

    /// <summary>Takes a package away, as the player's removing it would.</summary>
    public void Remove(string package) => Write("installed", File.ReadAllLines(Installed).Except([package]));

    private static string[] Assemblies => ["RibbonRoom", "RibbonRoom.Game", "RibbonRoom.Platform"];

    private static string Script => System.IO.Path.Combine(AppContext.BaseDirectory, "tools", "need-packages");

    /// <summary>The game's folder, made on first use.</summary>
    private string Project
    {
        get
        {
            var project = System.IO.Path.Combine(_folder.Path, "game");
            if (Directory.Exists(project))
                return project;
            foreach (var script in (string[])["play", System.IO.Path.Combine("tools", "need-packages")])
            {
                Directory.CreateDirectory(System.IO.Path.GetDirectoryName(System.IO.Path.Combine(project, script))!);
                File.Copy(System.IO.Path.Combine(AppContext.BaseDirectory, script), System.IO.Path.Combine(project, script));
            }
            File.WriteAllText(System.IO.Path.Combine(project, "Directory.Build.props"), "<Project />");
            foreach (var name in (string[])["Desktop", "Game", "Platform"])
            {
                var source = System.IO.Path.Combine(project, "src", $"RibbonRoom.{name}", "Source", $"{name}.cs");
                Directory.CreateDirectory(System.IO.Path.GetDirectoryName(source)!);
                File.WriteAllText(source, "");
            }
            return project;
        }
    }

    private string Installed => System.IO.Path.Combine(State, "installed");

    private (string, string)[] Variables =>
        [("PATH", Path), ("HOME", Home), ("XDG_STATE_HOME", System.IO.Path.Combine(Home, ".local", "state"))];

    private void DebianStubs()
    {
        Stub("dpkg-query", $$"""
            format='${Package}\n' names=() code=0
            while (($#)); do
              case $1 in
                -W) ;;
                -f) format=$2; shift ;;
                *) names+=("$1") ;;
              esac
              shift
            done
            mapfile -t installed <{{State}}/installed
            for name in "${names[@]}"; do
              if [[ " ${installed[*]} " == *" $name "* ]]; then
                line=${format//'${Package}'/$name}
                printf '%b' "${line//'${db:Status-Status}'/installed}"
              else
                echo "dpkg-query: no packages found matching $name" >&2
                code=1
              fi
            done
            exit $code
            """);
        Stub("apt-cache", $$"""
            [[ $1 == policy ]] || exit 0
            if (($# == 1)); then
              printf 'Package files:\n 100 /var/lib/dpkg/status\n     release a=now\n'
              [[ ! -e {{State}}/fresh ]] || printf ' 500 file:/srv/apt stable/main amd64 Packages\n'
              exit 0
            fi
            [[ -e {{State}}/fresh ]] || exit 0
            mapfile -t packages <{{State}}/packages
            while read -r virtual real; do provided+=("$virtual"); done <{{State}}/provides
            for name in "${@:2}"; do
              if [[ " ${packages[*]} " == *" $name "* ]]; then
                printf '%s:\n  Installed: (none)\n  Candidate: 1.0-1\n  Version table:\n     1.0-1 500\n' "$name"
              elif [[ " ${provided[*]-} " == *" $name "* ]]; then
                printf '%s:\n  Installed: (none)\n  Candidate: (none)\n  Version table:\n' "$name"
              fi
            done
            """);
        Stub("apt-get", $$"""
            echo "apt-get $*" >>{{State}}/calls
            if [[ ${DEBIAN_FRONTEND-} != noninteractive ]]; then echo "apt-get would ask questions" >&2; exit 100; fi
            [[ $1 == update ]] && { : >{{State}}/fresh; exit 0; }
            [[ $1 == install ]] || exit 100
            [[ ! -e {{State}}/broken ]] || { echo "E: Sub-process dpkg returned an error code (1)" >&2; exit 100; }
            mapfile -t packages <{{State}}/packages
            declare -A provider=()
            while read -r virtual real; do provider[$virtual]=$real; done <{{State}}/provides
            chosen=()
            for name in "${@:2}"; do
              if [[ $name == -* ]]; then continue; fi
              if [[ -e {{State}}/fresh && " ${packages[*]} " == *" $name "* ]]; then chosen+=("$name")
              elif [[ -e {{State}}/fresh && -n ${provider[$name]-} ]]; then chosen+=("${provider[$name]}")
              else echo "E: Unable to locate package $name" >&2; exit 100
              fi
            done
            for name in "${chosen[@]}"; do
              echo "$name" >>{{State}}/installed
              if [[ -e {{State}}/commands/$name ]]; then
                while read -r command; do
                  printf '#!/bin/sh\nexit 0\n' >{{Stubs}}/$command
                  chmod +x {{Stubs}}/$command
                done <{{State}}/commands/$name
              fi
            done
            """);
    }

    private void Stub(string name, string body)
    {
        var file = System.IO.Path.Combine(Stubs, name);
        File.WriteAllText(file, $"#!{Which("bash")}\n{body}\n");
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(file, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }

    private void Write(string name, IEnumerable<string> lines)
    {
        var file = System.IO.Path.Combine(State, name);
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(file)!);
        File.WriteAllLines(file, lines);
    }

    private static string Which(string tool) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':')
        .Select(folder => System.IO.Path.Combine(folder, tool))
        .First(File.Exists);

    /// <summary>What sudo does when the script asks it to run a command as root.</summary>
    public enum Sudo
    {
        /// <summary>Runs it, with no password.</summary>
        Lets,

        /// <summary>Runs it once the player has typed her password, which it asks for only where it may.</summary>
        Asks,

        /// <summary>Asks for a password where it may, and refuses all the same: the player may not use sudo.</summary>
        Refuses,
        Absent,
    }

    /// <summary>The names under which a release's apt offers what the game needs, and its packages' other names.</summary>
    /// <param name="Packages">What apt can install.</param>
    /// <param name="Provides">The names that only another package provides, with that package.</param>
    /// <param name="Families">The font family that a package brings.</param>
    public sealed record Release(string[] Packages, Dictionary<string, string> Provides, Dictionary<string, string> Families)
    {
        /// <summary>The commands that the packages of the tools bring.</summary>
        public static readonly Dictionary<string, string[]> Commands = new()
        {
            ["xvfb"] = ["Xvfb", "xvfb-run"],
            ["xdotool"] = ["xdotool"],
            ["xauth"] = ["xauth"],
        };

        private static readonly string[] Common =
        [
            "fonts-mplus", "fonts-noto-color-emoji", "libfontconfig1", "libgl1", "libgl1-mesa-dri", "libglx-mesa0",
            "libx11-6", "libxcursor1", "libxext6", "libxfixes3", "libxi6", "libxrandr2", "libxss1", "libxtst6",
            "libpulse0", "xvfb", "xdotool", "xauth",
        ];

        private static readonly Dictionary<string, string> Fonts = new() { ["fonts-mplus"] = "M PLUS 2" };

        /// <summary>Debian 12.</summary>
        public static Release Before64BitTime { get; } = new([.. Common, "libasound2"], [], Fonts);

        /// <summary>Ubuntu 22.04, whose fonts-mplus was packaged before M PLUS 2 came to it.</summary>
        public static Release BeforeMPlus2 { get; } = Before64BitTime with { Families = [] };

        /// <summary>Debian 13 and Ubuntu 24.04: the 64-bit time_t move renamed the sound library's package.</summary>
        public static Release After64BitTime { get; } =
            new([.. Common, "libasound2t64"], new() { ["libasound2"] = "libasound2t64" }, Fonts);

        /// <summary>An Ubuntu whose apt has only the main component, without M PLUS 2 and xdotool from universe.</summary>
        public static Release UbuntuMainOnly { get; } =
            After64BitTime with { Packages = [.. After64BitTime.Packages.Except(["fonts-mplus", "xdotool"])] };

        public static Release Named(string name) => name switch
        {
            "Debian 12" => Before64BitTime,
            "Ubuntu 22.04" => BeforeMPlus2,
            "Debian 13" or "Ubuntu 24.04" => After64BitTime,
            "Ubuntu 24.04 main" => UbuntuMainOnly,
            _ => throw new ArgumentException(name),
        };
    }
}
