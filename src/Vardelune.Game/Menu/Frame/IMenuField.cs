namespace Vardelune.Game;

/// <summary>What the menu asks of the field that opened it: a load of a slot and a return to the title.</summary>
public interface IMenuField
{
    /// <summary>Loads a slot file (1 to 4) into the field; <paramref name="_newGame"/> starts a new game that carries the slot's treasures over.</summary>
    void RequestLoadProc(bool _isLoad, int _fileNumber, string _mapName, int _location, bool _newGame);

    void RequestTitleBack();
}
