namespace Vardelune.Game;

/// <summary>What the menu asks of the field that opened it: a load, a return to the title and the quest banner.</summary>
public interface IMenuField
{
    /// <summary>Loads a slot file (1 to 4) or a map into the field once the menu has closed; <paramref name="_newGame"/> starts a new game that carries the slot's treasures over.</summary>
    void RequestLoadProc(bool _isLoad, int _fileNumber, string _mapName, int _location, bool _newGame);

    void RequestTitleBack();

    /// <summary>Asks for the map banner of that map row, as after a battle: its quest notices only.</summary>
    void MapText_RequestProc(int _index, bool _come_back_btl);

    /// <summary>Shows the banner asked for, now that the menu has gone.</summary>
    void MenuText_ProcCheck();
}
