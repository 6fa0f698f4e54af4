namespace Orvel.Game;

/// <summary>
/// An open panel as the city signs see it: where it stands, the backing that hides the map behind it, and where its
/// edges lie among <see cref="HudChrome.EdgesOf"/>.
/// </summary>
public readonly record struct PanelRoom(Rect Place, Rect Back, int FirstEdge, int Edges);
