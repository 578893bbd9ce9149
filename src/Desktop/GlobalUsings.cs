// Raylib has types of these names too; here they always mean the engine's.
global using Material = Vorn.Engine.Material;
global using Mesh = Vorn.Engine.Mesh;
