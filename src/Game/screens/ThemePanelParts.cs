using Sudoku.Engine.UI;
using Sudoku.Engine.Objects;
using Sudoku.Game.themes;

namespace Sudoku.Game.screens;

/// <summary>What a screen binds of its theme panel: the panel and its closing control, the panel's balance label,
/// the tiles in theme order, each tile's price tag, and the advert break that opens over it.</summary>
public sealed record ThemePanelParts(
    ModalPanel Panel, Button Close, Text Balance, Purchase_Theme_With_Coins[] Tiles, GameObject?[] PriceTags, AdvertBreak Ads);
