global using Zevo.Content.Art;
global using Zevo.Content.Art.Iconography;
global using Zevo.Content.Art.Interface;
global using Zevo.Content.Art.Items;
