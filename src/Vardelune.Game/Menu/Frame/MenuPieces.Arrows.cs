using Vardelune.Engine;

namespace Vardelune.Game;

public static partial class MenuPieces
{
    /// <summary>Bobbing gold arrows on the parent's left and right edges that page between tabs through Prev and Next.</summary>
    public static Piece PageArrows(string name) =>
        Pieces.Arrows(
            name,
            ArrowButton("Left", ArrowDirection.Left, eButtonUniqueType.Menu_Common_Prev),
            ArrowButton("Right", ArrowDirection.Right, eButtonUniqueType.Menu_Common_Next)
        );

    /// <summary>A gold arrow that is also a button writing its event, with the cursor's sound rather than the confirm's.</summary>
    public static Piece ArrowButton(string name, ArrowDirection direction, eButtonUniqueType type) =>
        Pieces
            .Arrow(name, direction)
            .With(go =>
            {
                var image = go.GetComponent<Image>();
                if (image.IsAlive())
                    image.RaycastTarget = true;
                go.AddComponent<Button>();
                AddUnique(go, type).SeName = AudioName.eSeName.SE96;
            });
}
