global using Wumple.Engine.Graphics;
global using Wumple.Engine.UI;
