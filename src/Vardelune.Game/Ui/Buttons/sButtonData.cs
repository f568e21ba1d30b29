namespace Vardelune.Game;

/// <summary>The last button input, kept by the UI manager until a poll of its kind consumes it.</summary>
public struct sButtonData
{
    public int GroupIndex;
    public bool InputYesNo;
    public bool InputResultYesNo;
    public bool InputSelect;
    public int SelectIndex;
    public bool InputUnique;
    public eButtonUniqueType UniqueType;

    public sButtonData() => Initialize();

    public void Initialize()
    {
        GroupIndex = -1;
        InputYesNo = false;
        InputResultYesNo = false;
        InputSelect = false;
        SelectIndex = -1;
        InputUnique = false;
        UniqueType = eButtonUniqueType.None;
    }
}
