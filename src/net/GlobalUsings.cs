global using Global;
global using SNetwork;
