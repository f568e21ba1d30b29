using System.Globalization;
using System.Text;

namespace Vardelune.Content.Tests.Maps;

/// <summary>A content folder in a temporary directory holding one tile set over the town sheet and the maps a test writes.</summary>
sealed class MapFixture : IDisposable
{
    static readonly Vardelune.Art.Sheet s_town = Vardelune.Art.TownSheet.Build();

    /// <summary>Cells of the town sheet the fixture paints with: the path strip's first piece and fill, and a wall.</summary>
    public static readonly int PathFirst = s_town["path"],
        PathFill = s_town["path"] + 4,
        Wall = s_town["wall"];

    public static readonly string TownTileSet = $"""
        <?xml version="1.0" encoding="UTF-8"?>
        <tileset version="1.10" name="town" tilewidth="24" tileheight="24" tilecount="{s_town.Height / 3}" columns="8">
         <image source="town.png" width="{s_town.Width}" height="{s_town.Height}"/>
         <tile id="0" type="grass0"/>
         <tile id="{PathFill}" type="path">
          <properties>
           <property name="kind" value="auto"/>
           <property name="terrain" value="path"/>
          </properties>
         </tile>
         <tile id="{Wall}" type="wall">
          <properties>
           <property name="collision" value="wall"/>
          </properties>
         </tile>
        </tileset>
        """;

    public const int Width = 21;
    public const int Height = 12;

    /// <summary>Line of the first CSV row of the first layer in <see cref="Map"/>.</summary>
    public const int FirstGroundLine = 8;

    readonly string _root = Path.Combine(Path.GetTempPath(), "vardelune-maps-" + Guid.NewGuid().ToString("N"));

    public MapFixture(string? tileSet = null)
    {
        Directory.CreateDirectory(Path.Combine(Content, "maps"));
        File.WriteAllText(Path.Combine(Content, "maps", "town.tsx"), tileSet ?? TownTileSet);
    }

    public string Content => Path.Combine(_root, "content");
    public string Output => Path.Combine(_root, "out");

    /// <summary>Writes any other content file, such as a table.</summary>
    public MapFixture WithFile(string relative, string text)
    {
        string full = Path.Combine(Content, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllText(full, text);
        return this;
    }

    public MapFixture With(string name, string tmx)
    {
        File.WriteAllText(Path.Combine(Content, "maps", name + ".tmx"), tmx);
        return this;
    }

    public BuildContext Build(bool checkOnly = false) => new ContentBuild([new MapStage()]).Run(Content, Output, checkOnly, "content");

    /// <summary>A map of the fixture's size: grass ground with the cells given painted over it, then the objects' XML.</summary>
    public static string Map(
        string objects,
        string properties = "",
        int width = Width,
        int height = Height,
        Func<int, int, int>? ground = null,
        Func<int, int, int>? detail = null
    ) =>
        $"""
            <?xml version="1.0" encoding="UTF-8"?>
            <map version="1.10" orientation="orthogonal" renderorder="right-down" width="{width}" height="{height}" tilewidth="24" tileheight="24" infinite="0">
             <properties>{properties}</properties>
             <tileset firstgid="1" source="town.tsx"/>
             <layer id="1" name="ground" width="{width}" height="{height}">
              <properties></properties>
              <data encoding="csv">
            {Csv(width, height, ground ?? ((_, _) => 1))}
            </data>
             </layer>
             <layer id="2" name="details" width="{width}" height="{height}">
              <data encoding="csv">
            {Csv(width, height, detail ?? ((_, _) => 0))}
            </data>
             </layer>
             <objectgroup id="3" name="objects">
            {objects}
             </objectgroup>
            </map>
            """;

    static string Csv(int width, int height, Func<int, int, int> gid)
    {
        var text = new StringBuilder();
        for (int row = 0; row < height; row++)
        {
            text.Append(string.Join(",", Enumerable.Range(0, width).Select(col => gid(col, row).ToString(CultureInfo.InvariantCulture))));
            text.Append(row < height - 1 ? ",\n" : "");
        }
        return text.ToString();
    }

    public void Dispose()
    {
        if (Directory.Exists(_root))
            Directory.Delete(_root, true);
    }
}
