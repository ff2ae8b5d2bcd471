global using Hexwork;
global using Skulker.Framework.Helpers;
