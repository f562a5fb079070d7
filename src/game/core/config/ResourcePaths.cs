namespace Quelbrook.Tarnwick;

/// <summary>Where content puts things in <see cref="App.Resources"/>, and where the rules find them.</summary>
public static class ResourcePaths
{
    public const string Config = "GameConfig";
    public const string Catalogue = "Catalogue";
    public const string Products = "Products";
    public const string Furniture = "Furnitures";
    public const string Licenses = "Licenses";
    public const string Loans = "LoanTemplates";
    public const string Missions = "Missions";
    public const string Boxes = "Boxes";
    public const string FurnitureBox = "Boxes/FurnitureBox";
    public const string Cleanables = "Cleanables";
}
