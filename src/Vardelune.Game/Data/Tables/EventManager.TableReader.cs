namespace Vardelune.Game;

// The interpreter is the reader the table loaders pull their fields with.
public sealed partial class EventManager : ITableReader;
