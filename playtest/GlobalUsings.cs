global using Morvane.Runtime;
